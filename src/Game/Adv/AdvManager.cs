using Core.Engine;
using Core.ResourceSystem;

namespace Game.Adv;

/// <summary>The one dialogue box. It types its lines into the footer of whichever screen bound it last.</summary>
public sealed class AdvManager
{
    private const float Dimmed = 0.5f;

    private static readonly AppLocal<AdvManager> sInstance = new(() => new AdvManager());

    private IReadOnlyList<Line> mPlayList = [];
    private int mIndex;
    private string mNewText = "";
    private int mNewTextIndex;

    private GroupWidget mNameGroup = null!;
    private TextWidget mName = null!;
    private TextWidget mText = null!;
    private ImageWidget mCharacterLeft = null!;
    private ImageWidget mCharacterRight = null!;
    private ButtonWidget mNextText = null!;
    private ImageWidget mNextImage = null!;
    private ButtonWidget mButtonSkip = null!;

    private AdvManager() => PersistentObject.Create<PrivateBehaviour>("AdvManager").OnUpdateEvent += TypeNextCharacter;

    /// <summary>Raised each time the player advances past the last line.</summary>
    public event Action? OnPlayFinishedEvent;

    public static AdvManager Instance => sInstance.Value;

    public bool IsSkipButtonEnabled
    {
        get => mButtonSkip.SceneObjectInstance.IsActiveInHierarchy;
        set => mButtonSkip.SetActive(value);
    }

    /// <summary>Whether the current line is shown whole.</summary>
    public bool IsNewTextFinished
    {
        get;
        private set
        {
            field = value;
            mNextImage.SetActive(value);
            if (value)
            {
                mNewTextIndex = mNewText.Length;
                mText.Text = mNewText;
            }
        }
    } = true;

    /// <summary>Binds the footer of the scene that has just loaded. The play list is left as it is.</summary>
    public void ReloadResource()
    {
        var footer = Find<GroupWidget>("Group_Footer");
        mNameGroup = Find<GroupWidget>("Group_Text/Group_Title", footer);
        mName = Find<TextWidget>("Group_Text/Group_Title/String_Text", footer);
        mText = Find<TextWidget>("Group_Text/String_Text", footer);
        mCharacterLeft = Find<ImageWidget>("Image_CharacterLeft", footer);
        mCharacterRight = Find<ImageWidget>("Image_CharacterRight", footer);
        mNextText = Find<ButtonWidget>("Group_Text/Button_NextText", footer);
        mNextImage = Find<ImageWidget>("Group_Text/Image_Next", footer);
        mButtonSkip = Find<ButtonWidget>("Group_Text/Button_Skip", footer);

        mNextText.OnClickedEvent += OnClickNext;
        mButtonSkip.OnClickedEvent += OnClickSkip;
        IsSkipButtonEnabled = false;
    }

    /// <summary>Nothing is shown until <see cref="PlayNext"/>.</summary>
    public void LoadPlayList(IReadOnlyList<Line> lines) => (mPlayList, mIndex) = (lines, 0);

    /// <summary>Loads the lines and shows the first.</summary>
    public void Play(params IReadOnlyList<Line> lines)
    {
        LoadPlayList(lines);
        PlayNext();
    }

    /// <summary>Plays instructions that nobody speaks.</summary>
    public void SetHelpText(params string[] texts) => Play(Array.ConvertAll(texts, text => new Line(Text: text)));

    /// <returns>Whether no further line is left.</returns>
    public bool PlayNext()
    {
        if (mIndex < mPlayList.Count)
        {
            Show(mPlayList[mIndex]);
            mIndex++;
        }
        else
        {
            OnPlayFinishedEvent?.Invoke();
        }

        return mIndex >= mPlayList.Count;
    }

    /// <summary>A first tap completes the typing, a second one advances.</summary>
    public void OnClickNext(UiWidgetBase button)
    {
        if (IsNewTextFinished)
        {
            PlayNext();
        }
        else
        {
            IsNewTextFinished = true;
        }
    }

    public void OnClickSkip(UiWidgetBase button)
    {
        mIndex = mPlayList.Count;
        IsNewTextFinished = true;
        PlayNext();
    }

    private void Show(Line line)
    {
        (mNewText, mNewTextIndex) = (line.Text, 0);
        IsNewTextFinished = false;

        var hasSpeaker = line.Name != "";
        mName.Text = line.Name;
        mNameGroup.SetActive(hasSpeaker);
        mCharacterLeft.SetActive(hasSpeaker);
        mCharacterRight.SetActive(hasSpeaker);

        switch (line.Side)
        {
            case ImageSide.Left:
                ShowPortrait(line, mCharacterLeft, mCharacterRight);
                break;
            case ImageSide.Right:
                ShowPortrait(line, mCharacterRight, mCharacterLeft);
                break;
            case ImageSide.None:
                mCharacterLeft.color = mCharacterRight.color = Color.Clear;
                break;
        }
    }

    /// <summary>The listener keeps its own alpha, so one that narration has cleared stays away until it speaks.</summary>
    private static void ShowPortrait(Line line, ImageWidget speaker, ImageWidget listener) =>
        ResourceManager.Instance.LoadAssetAsync<Sprite>("", line.SpriteName).OnCompletedEvent += portrait =>
        {
            (speaker.sprite, speaker.color) = (portrait.asset, Color.White);
            listener.color = new Color(Dimmed, Dimmed, Dimmed, listener.color.A);
        };

    private void TypeNextCharacter()
    {
        if (IsNewTextFinished)
        {
            return;
        }

        // A tag takes no time of its own: it appears together with the character after it.
        var tagEnd = mNewText.AsSpan(mNewTextIndex).StartsWith('<') ? mNewText.IndexOf('>', mNewTextIndex) : -1;
        mNewTextIndex = tagEnd >= 0 ? tagEnd + 2 : mNewTextIndex + 1;
        if (mNewTextIndex < mNewText.Length)
        {
            mText.Text = mNewText[..mNewTextIndex];
        }
        else
        {
            IsNewTextFinished = true;
        }
    }

    /// <summary>Ticks ten times a second, and at most once a frame.</summary>
    private sealed class PrivateBehaviour : Component
    {
        private const float mInterval = 0.1f;

        private float mTimer;

        public event Action? OnUpdateEvent;

        protected override void OnUpdate()
        {
            mTimer += Time.DeltaTime;
            if (mTimer >= mInterval)
            {
                mTimer -= mInterval;
                OnUpdateEvent?.Invoke();
            }
        }
    }
}
