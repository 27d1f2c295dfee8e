using Core.Network;
using Core.SceneSystem;
using Game.PlayerData;
using Middleware.Network;
using static Core.SceneSystem.SceneControllerBase;

namespace Game.Scene;

/// <summary>Saves a screen's formation whenever the player leaves it, and keeps them there if that fails.</summary>
public sealed class FormationSaver
{
    private Func<ItemFormationChangeRequest.UploadData>? mReadFormation;
    private bool mHasAccountMoved;

    /// <summary>Call it once the slots are filled. A screen whose load broke off earlier saves nothing.</summary>
    public void Watch(Func<ItemFormationChangeRequest.UploadData> readFormation) => mReadFormation = readFormation;

    /// <summary>The whole of the screen's <see cref="SceneControllerBase.OnWillUnloadCurrentScene"/>.</summary>
    public NextActionType SaveOnLeave(SceneControllerBase screen)
    {
        // Once the account has moved or been let go no save can succeed, and waiting for one would bar the way to the title.
        if (mReadFormation == null || mHasAccountMoved || !ApiClient.Instance.IsLogin)
        {
            return NextActionType.Continue;
        }

        var request = new ItemFormationChangeRequest(mReadFormation());
        request.OnErrorEvent += error =>
        {
            mHasAccountMoved = error.ErrorType == NetworkErrorType.Special_DeprecatedDeviceIdError;
            screen.DisableUnload();
        };
        request.Send(_ => screen.EnableUnload());
        return NextActionType.Pending;
    }
}
