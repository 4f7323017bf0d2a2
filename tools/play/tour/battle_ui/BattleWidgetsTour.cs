/*
 * Puts battle views straight onto the GUI's screen holder and photographs them, with no battle
 * being fought. Run enters the world, turns the other screens off, then shows the legend tutorial,
 * a page of loose widgets, the release panel and the dex in turn. The Until calls hold the run
 * back until a view has reacted to its tap.
 */
using static Vexlor.Game.Battle.CurrentBattle;

namespace Vexlor.Play;

/// <summary>The battle's views that no ordinary battle opens.</summary>
sealed class BattleWidgetsTour : ITour
{
    public void Run(Driver game)
    {
        game.EnterWorld(level: 30)
            .BringTeam((SpeciesIds.FireStarter, 12), (SpeciesIds.WaterStarter, 40));
        Hub.guiManager.SetOffAllScreen();
        ShowLegendBattle(game);
        ShowWidgets(game);

        var release = Zel.ReleaseMonsterPanel.Template.Instantiate(Hub.guiManager.screenHolder);
        game.Wait(0.5f).Shot("battle-collection").Tap("Back").Until(() => !release.IsRunning);

        var dex = PocketDexScreen.Template.Instantiate(Hub.guiManager.screenHolder);
        // The dex must hold at least three cards, as the third is tapped by its index. The last
        // wait compares that same card with pocketSelected, so the tour ends only once the tap has
        // taken.
        game.Wait(0.5f).TryTap((Button)dex.pocketCards[2].Object).Wait(1).Shot("battle-pocket-dex");
        game.Until(() => dex.pocketSelected == dex.pocketCards[2]);
    }

    static void ShowLegendBattle(Driver game)
    {
        var overlay = BattleLegendTut.Create(
            new(SpeciesIds.WaterStarter, 60),
            new(SpeciesIds.FlameLegend, 99)
        );
        Hub.guiManager.screenHolder.With(overlay);
        overlay.ShowVSPanel();
        game.Wait(1.5f).Shot("battle-legend-versus");
        overlay.HideVSPanel();

        // Pictured where it plays, in the legend's tour: here it would stand over the plain street.
        overlay.ShowTutStrike();
        // The bonus is polled until it reads Excellent, so Attack is not tapped before the strike
        // has reached that stage.
        game.Until(() => overlay.bonusDamage == AttackBonus.Excellent).Wait(0.5f).Tap("Attack");
        game.Until(() => overlay is { isStrikeClicked: true, isStrikeClicked_2: false });
        overlay.ShowTutSkill();
        game.Tap("Skill 1").Until(() => overlay is { isSkill1Clicked: true, IsRunning: false });
    }

    static void ShowWidgets(Driver game)
    {
        var bars = EnemyHPUIGroup.Template.Build();
        var card = Zel.MonsterCardPickup.Template.Build();
        var ticks = DamageBonusPanel.Template.Build();
        var page = Kit.Layer(
            Kit.Backdrop(),
            Kit.Column(bars, card, ticks).Gap(80).Align(Alignment.Center)
        );
        Hub.guiManager.screenHolder.With(page);

        // The loop runs until GetHPUI returns null. Form 0 gets level 0 and 420 of 420 health,
        // form 1 level 20 and 250, form 2 level 40 and 80; a fourth bar would be set to -90.
        for (int form = 0; bars.GetHPUI() is { } bar; form++)
        {
            bar.SetActive(true);
            bar.OnLoad(420, 420, level: form * 20, SpeciesIds.FireStarter, isLegendMonster: false);
            bar.SetHealthValue(420 - form * 170, 420);
        }
        card.Init(SpeciesIds.GrassStarter, 20, rank: 0, uniqueId: 1);
        ticks.OnPlayAndShow();
        game.Wait(1.2f).Shot("battle-widgets");
        page.Destroy();
    }
}
