/*
 * Stands gifts along a bar at the counts that earn them, and keeps both in step with Count, which
 * subclasses supply together with IsClaimed. Compose has to run before anything else, as it stores
 * the gifts and builds the bar. After that LoadUiData sets everything at once, while
 * PerformUpdateProcess slides the bar first.
 */
namespace Vexlor.Game.Home;

/// <summary>A bar that fills towards a row of gifts. The last gift's target is the full bar.</summary>
public abstract class GiftTrack : Component
{
    const float FillSeconds = 0.5f;

    /// <summary>Half a gift's width, so that the last one stays on the panel.</summary>
    const float EndRoom = 76;

    DailyAchievementGift[] gifts = [];
    ValueBar Progress = null!;
    Label progressText = null!;
    string countKey = "";

    protected abstract int Count { get; }

    /// <summary>
    /// The cast keeps this from being whole-number division: a count of 2 towards a last target of
    /// 5 gives 0.4, not 0.
    /// </summary>
    float Share => (float)Count / gifts[^1].Target;

    public void LoadUiData()
    {
        // A slide still under way would go on writing over the value set here.
        Progress.KillTweens();
        Progress.Value = Share;
        RefreshGifts();
    }

    public void PerformUpdateProcess()
    {
        Progress.KillTweens();
        // The gifts change only when the bar has arrived, so none lights up ahead of it.
        Progress.TweenValue(Share, FillSeconds).OnComplete(RefreshGifts);
    }

    protected abstract bool IsClaimed(int gift);

    protected void RefreshGifts()
    {
        for (int gift = 0; gift < gifts.Length; gift++)
            gifts[gift].UpdateUi(IsClaimed(gift), Count);
        progressText.Text = $"{DataConfigManager.Instance.GetLocalize(countKey)}: {Count}";
    }

    /// <param name="counted">The key of what is counted.</param>
    protected Image Compose(
        string titleKey,
        string counted,
        float height,
        IEnumerable<DailyAchievementGift> stops
    )
    {
        (gifts, countKey) = ([.. stops], counted);
        var track = Kit.Stack(
            Progress = Kit.Bar(Tone.Confirm).Pin(Anchor.Bottom, y: 8).FillWidth()
        );
        // Each gift stands at its share of the last target: targets of 1, 3 and 5 land at 0.2, 0.6
        // and 1. The last one must therefore be the largest, or others would stand past the end of
        // the bar.
        foreach (var gift in gifts)
            track.With(
                gift.Pin(new((float)gift.Target / gifts[^1].Target, 0)).Pivot(Anchor.Bottom)
            );

        return Kit.Panel(
            Kit.Column(
                    Kit.Row(
                        Kit.Text(titleKey, TextStyle.Heading with { Size = 40 })
                            .Left()
                            .OneLine()
                            .Grow(),
                        Kit.Badge(Tone.Info, progressText = Kit.Label(TextStyle.Small).OneLine())
                    ),
                    Kit.Column(track.Height(height)).Padding(0, 0, EndRoom, 0)
                )
                .Gap(Theme.SmallGap)
        );
    }

    protected override void OnEnable() => LoadUiData();
}
