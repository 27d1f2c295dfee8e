namespace Game.Battle;

/// <summary>The icons of a unit's buffs and bad statuses, in pages of five.</summary>
internal sealed class StatusIcons
{
    private const int PageSize = 5;
    private const float PageSeconds = 1;

    private readonly List<MultiImageWidget> mStatusList;
    private float mUpdateInterval;
    private int mStatusBarPageIndex;

    /// <param name="prototype">Its sprites are listed by the number of their <see cref="BuffType"/>.</param>
    public StatusIcons(MultiImageWidget prototype)
    {
        prototype.SetActive(false);
        mStatusList = [prototype, .. Enumerable.Range(1, PageSize - 1).Select(_ => prototype.Clone())];
    }

    /// <summary>Call every frame: it turns the page when that is due.</summary>
    public void Update(BattleUnit unit)
    {
        mUpdateInterval -= Time.DeltaTime;
        if (mUpdateInterval < 0)
        {
            mUpdateInterval += PageSeconds;
            UpdateStatusBar(unit);
        }
    }

    /// <summary>Shows the next page, or the only one.</summary>
    public void UpdateStatusBar(BattleUnit unit)
    {
        Span<int> icons = stackalloc int[unit.BuffList.Count];
        var count = 0;
        foreach (var (type, buff) in unit.BuffList)
        {
            if (buff.EffectLevel != 0)
            {
                icons[count++] = (int)type + (buff.EffectLevel < 0 ? (int)BuffType.UpToDown : 0);
            }
        }

        mStatusBarPageIndex = (mStatusBarPageIndex + 1) * PageSize < count ? mStatusBarPageIndex + 1 : 0;
        var page = icons[(mStatusBarPageIndex * PageSize)..count];
        for (var i = 0; i < PageSize; i++)
        {
            mStatusList[i].SetActive(i < page.Length);
            if (i < page.Length)
            {
                mStatusList[i].SetActiveSprite(page[i]);
            }
        }
    }
}
