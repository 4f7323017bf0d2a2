using static Vexlor.Game.Battle.CurrentBattle;
using static Vexlor.Game.BattleUI.BattleContext;

namespace Vexlor.Game.BattleUI;

/// <summary>Ends a lost battle, with a word on how to win the next.</summary>
public sealed class DefeatedPanel : Component
{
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

    public void OnClick_ToUpgrade() => OnClick_Home();

    protected override void OnEnable()
    {
        isLeaving = false;
        var lead = Teams.AllPlayerMonsterConfig[0];
        Preview.StartViewMonster(lead.id, lead.level, false);
    }

    static Row Advice(string icon, string key) =>
        Kit.Row(Kit.Icon(icon, 76), Kit.Text(key).Left().Grow());
}
