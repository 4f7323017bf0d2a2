/*
 * Shows the raised monsters as a grid over a dark backdrop until the player presses the claim
 * button. ShowResult stores the monsters and the callback, fits the grid to their number and
 * starts the list, which reads them back through GetItemCount and SetCell. Claim grants nothing
 * itself: it hides the view and calls back.
 */
namespace Vexlor.Game.Home;

/// <summary>The monsters that an automatic fusion raised.</summary>
public sealed class AtuoFusionResult : Component, IListSource<MonsterCardDisplay>
{
    /// <summary>
    /// Also sets the shift of a short row in ShowResult. One monster alone moves right by (3 - 1) /
    /// 2, which is one column, and so stands in the middle.
    /// </summary>
    const int Columns = 3;
    const int MostRowsInView = 3;
    const float CardHeight = MonsterCardDisplay.Width * MonsterTile.Proportion;

    RecyclingList<MonsterCardDisplay> list = null!;
    UiElement contentHolder = null!;
    List<UserMonsterDataRuntime> results = [];
    Action? onClaimed;

    public static readonly Template<AtuoFusionResult> Template = new(result =>
        Kit.Layer(
                Kit.Backdrop(Tone.Dusk),
                Kit.Rays(1700),
                Kit.Column(
                        Kit.Ribbon(Kit.Text("Fusion_done", TextStyle.Title)).PoppingIn(),
                        result.contentHolder = Kit.Stack(
                            result.list = Kit.List(MonsterCardDisplay.Template, CardHeight, Columns)
                        ),
                        Kit.Row(
                            Kit.Button(Tone.Confirm, "Claim", result.Claim).Large().PoppingIn(0.5f)
                        )
                    )
                    .Gap(Theme.LargeGap),
                new UiParticles(Effects.ConfettiShower).Pin(Anchor.Center)
            )
            .Hidden()
    );

    public void ShowResult(List<UserMonsterDataRuntime> monsters, Action onClaimed)
    {
        (results, this.onClaimed) = (monsters, onClaimed);
        // The integer division rounds up: 4 monsters give (4 + 2) / 3 = 2 rows, and 9 give 3. From
        // 10 on the result is cut to 3.5 rows, so that half a row shows that the list goes on.
        float rows = Math.Min((monsters.Count + Columns - 1) / Columns, MostRowsInView + 0.5f);
        contentHolder.Size(
            Columns * (MonsterCardDisplay.Width + Theme.LargeGap),
            rows * (CardHeight + Theme.Gap)
        );

        // A short row would otherwise stand to the left.
        contentHolder.Offset(
            Math.Max(0, Columns - monsters.Count) * (MonsterCardDisplay.Width + Theme.LargeGap) / 2,
            0
        );
        SetActive(true);
        list.Initialize(this);
        AudioManager.Instance.PlaySoundSFX(AssetsSO.Instance.audioAssetSO.fusionCompletedSfx);
    }

    public void Claim()
    {
        // Hiding comes first, since in the other order a callback that showed new results would
        // have them hidden at once.
        SetActive(false);
        onClaimed?.Invoke();
    }

    public int GetItemCount() => results.Count;

    public void SetCell(MonsterCardDisplay cell, int index) => cell.Init(results[index]);

    /// <summary>
    /// A card here depends on its monster alone, which SetCell has already given it.
    /// </summary>
    public void RefreshCell(MonsterCardDisplay cell) { }
}
