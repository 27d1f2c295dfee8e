/*
 * Binds the header's texts to the shared player information, which outlives any one scene. The
 * constructor finds the widgets, subscribes and draws once; later updates arrive through the
 * event. No owner has to dispose of the header, since it checks its own root and unsubscribes
 * itself.
 */
using Game.PlayerData;

namespace Game.Scene;

/// <summary>The player's rank and currencies. It follows them until the first update after its scene has gone.</summary>
public sealed class HeaderWidget
{
    private readonly GroupWidget mRootWidget;
    private readonly MultiImageWidget mRanking;
    private readonly TextWidget mPlayerName;
    private readonly TextWidget mUni;
    private readonly TextWidget mEth;
    private readonly TextWidget mAchievement;

    public HeaderWidget(GroupWidget root)
    {
        mRootWidget = root;
        mRanking = FindDeep<MultiImageWidget>("MultiImage_Ranking", root);
        mPlayerName = FindDeep<TextWidget>("String_Playername", root);
        mUni = FindDeep<TextWidget>("String_Uni", root);
        mEth = FindDeep<TextWidget>("String_Eth", root);
        mAchievement = FindDeep<TextWidget>("String_Achievement", root);

        var information = PlayerDataManager.Instance.PlayerInformation;
        information.OnInformationUpdatedEvent += OnUpdateInformation;
        // The event brings only later updates, so the values already known are drawn here.
        OnUpdateInformation(information);
    }

    public void OnUpdateInformation(PlayerInformation information)
    {
        // Tested before any widget is touched, because the texts go with the scene while the
        // subscription keeps this object alive.
        if (mRootWidget.IsDestroyed)
        {
            information.OnInformationUpdatedEvent -= OnUpdateInformation;
            return;
        }

        // Level 1 is sprite 0.
        mRanking.SetActiveSprite(information.RankingLevel - 1);
        mPlayerName.Text = information.Name;
        mUni.Text = $"{information.UniCount}";
        mEth.Text = $"{information.HcCount}";
        mAchievement.Text = $"{information.ProofCount}";
    }
}
