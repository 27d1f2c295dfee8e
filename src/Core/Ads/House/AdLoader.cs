using Core.Engine;

namespace Core.Ads.House;

/// <summary>Loads adverts of one format, one at a time. Each is the layout of that name in the content's "Ads" folder.</summary>
internal sealed class AdLoader(AdFormat format)
{
    private static readonly AppLocal<Runner> sRunner = new(() => PersistentObject.Create<Runner>("House Adverts"));

    private Routine? mLoading;
    private Prefab? mLoaded;

    public bool IsLoading => mLoading is { IsRunning: true };

    public bool IsReady => mLoaded != null;

    /// <summary>Answers in a later frame. A call made while a load is under way joins that load.</summary>
    public void Load(Action<AdAnswer> onAnswer)
    {
        if (!IsLoading)
        {
            mLoading = sRunner.Value.StartRoutine(Load_IE(onAnswer));
        }
    }

    /// <summary>Puts the loaded advert on the screen, which uses it up.</summary>
    public SceneObject Show()
    {
        var advert = PersistentObject.CreateCanvas(mLoaded!);
        Discard();
        return advert;
    }

    /// <summary>Forgets the advert, loaded or on its way.</summary>
    public void Discard()
    {
        mLoading?.Stop();
        mLoaded = null;
    }

    private IEnumerator Load_IE(Action<AdAnswer> onAnswer)
    {
        var layout = Application.Current.Resources.LoadAsync<Prefab>($"Ads/{format}");
        yield return layout;

        var answer = AdAnswer.Failed;
        yield return new WaitWhile(() => layout.Asset != null && (answer = AdSupply.Current.Answer(format)) == AdAnswer.Pending);

        // Over before the answer is given, since its receiver may load again.
        mLoading = null;
        mLoaded = (answer, format) is (AdAnswer.Filled, _) or (AdAnswer.Unplayable, AdFormat.Video) ? layout.Asset : null;
        onAnswer(answer);
    }

    private sealed class Runner : Component;
}
