using static Vexlor.Game.Battle.CurrentBattle;
using static Vexlor.Game.BattleUI.BattleContext;
using PlayerAttention = Vexlor.Game.Shop.PlayerAttention;

namespace Vexlor.Game.BattleUI;

/// <summary>Ends a lost battle, with a word on how to win the next.</summary>
public sealed class DefeatedPanel : Component
{
    /// <summary>How long the world stays calm after a lost battle before the Vexlor screen may come.</summary>
    const float SettleSeconds = 1;

    /// <summary>After this, with a talk or a scene still going on, the Vexlor screen is not opened.</summary>
    const float PatienceSeconds = 30;

    public RawImage rawImage = null!;
    bool isLeaving;

    public static readonly Template<DefeatedPanel> Template = new(panel =>
        Kit.Layer(
                Kit.Backdrop(Tone.Muted),
                ResultArt.Page(
                    ResultArt.Banner("Battle_defeated", Tone.Neutral, hasStars: false),
                    PreviewParts.OnPodium(
                        panel.rawImage = ResultArt.Picture(),
                        Kit.Glow(1000, Color.White.WithAlpha(0.45f))
                    ),
                    Kit.Panel(
                        Advice("currency/food", "Defeat_feed"),
                        Kit.Divider(),
                        Advice("element/all", "Defeat_types"),
                        Kit.Divider(),
                        Advice("item/ball_0", "Defeat_catch")
                    ),
                    Kit.Row(
                        Kit.Button(Tone.Info, "menu/home", "Battle_home", panel.OnClick_Home)
                            .Large()
                            .Grow(),
                        Kit.Button(
                                Tone.Main,
                                "menu/evolve",
                                "Battle_get_stronger",
                                panel.OnClick_ToUpgrade
                            )
                            .Large()
                            .Grow()
                    )
                )
            )
            .Named("Defeat panel")
    );

    public void OnClick_Home()
    {
        if (isLeaving)
            return;

        isLeaving = true;
        Preview.EndViewMonster();
        Hub.ReturnFromBattle();
    }

    /// <summary>
    /// Home, and then, once the trainer has had their last word, the Vexlor screen, where monsters are
    /// fed and grown: the button's name promised more than the way home that it gave.
    /// </summary>
    public void OnClick_ToUpgrade()
    {
        if (isLeaving)
            return;

        OnClick_Home();
        if (Flags.ShowUpgradeBtn)
            Hub.StartRoutine(OpenVexlorsOnceFree());
    }

    static IEnumerator<Wait> OpenVexlorsOnceFree()
    {
        float asked = Time.RealSeconds;
        float freeSince = asked;
        // Free for a moment on end, so that a talk that is still to start has started.
        bool IsSettled()
        {
            if (!PlayerAttention.IsFree)
                freeSince = Time.RealSeconds;
            return Time.RealSeconds - freeSince >= SettleSeconds
                || Time.RealSeconds - asked >= PatienceSeconds;
        }
        yield return Wait.Until(IsSettled);
        if (PlayerAttention.IsFree)
            GuiManager.Current.ShowUpgradeScreen();
    }

    protected override void OnEnable()
    {
        isLeaving = false;
        var lead = Teams.AllPlayerMonsterConfig[0];
        Preview.StartViewMonster(lead.id, lead.level, false);
    }

    static Row Advice(string icon, string key) =>
        Kit.Row(Kit.Icon(icon, 76), Kit.Text(key).Left().Grow());
}
