using Core.SceneSystem;
using Game.PlayerData;
using Middleware.Network;
using static Core.SceneSystem.SceneControllerBase;

namespace Game.Scene;

/// <summary>Saves a screen's formation whenever the player leaves it, and keeps them there if that fails.</summary>
public sealed class FormationSaver
{
    private bool mHasAccountMoved;

    /// <summary>The whole of the screen's <see cref="SceneControllerBase.OnWillUnloadCurrentScene"/>.</summary>
    public NextActionType SaveOnLeave(SceneControllerBase screen, ItemFormationChangeRequest.UploadData formation)
    {
        // No save can succeed any more, and waiting for one would bar the way to the title.
        if (mHasAccountMoved)
        {
            return NextActionType.Continue;
        }

        var request = new ItemFormationChangeRequest(formation);
        request.OnErrorEvent += error =>
        {
            mHasAccountMoved = error.ErrorType == NetworkErrorType.Special_DeprecatedDeviceIdError;
            screen.DisableUnload();
        };
        request.Send(_ => screen.EnableUnload());
        return NextActionType.Pending;
    }
}
