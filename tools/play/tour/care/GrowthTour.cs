namespace Vexlor.Play;

/// <summary>The monster screen: feeding, evolving, the dex, and a hatching.</summary>
sealed class GrowthTour : ITour
{
    /// <summary>The tallest of the forms, whose heads must stay under the name over them.</summary>
    static void TallForms(Driver game, UserDataRuntime user)
    {
        const int Dribblet = 4;
        foreach (int level in new[] { 20, 40 })
        {
            var monster = user.AddMonster(Dribblet, level, rank: 0)!;
            game.Tap("Menu_Monsters").Wait(1);
            string card = $"Monster {monster.uniqueID}";
            game.ScrollTo(card).Tap(card).Wait(1.5f).Shot($"growth-tall-{level}");
            game.Tap("Back").UntilWalking();
        }
    }

    /// <summary>More meals than a starter needs to come within a level of its evolution.</summary>
    const int MostMeals = 20;

    public void Run(Driver game)
    {
        game.EnterWorld(SpeciesIds.FireStarter, prepare: player => player.UserData.GiveHerd());
        var user = DataRuntimeManager.Instance.UserData;
        var gui = GuiManager.Current;
        gui.bottomPanel.ShowTutUpgrade(() => gui.UpgradeScreen.ShowTutUpgrade(null));
        game.TapHand().Until("Tut_choose_monster").Wait(1).Shot("growth-tutorial-card");
        game.TapHand()
            .Wait(1)
            .Shot("growth-tutorial-feed")
            .TapHand()
            .Wait(0.5f)
            .Shot("growth-level-up");
        game.Tap("Monster 20").Wait(1.5f).Shot("growth-starter");
        // Max from low down, where one tap buys several levels and the price says up to which.
        game.Tap("Max toggle").Wait(0.3f).Shot("growth-max").Tap("Max toggle");
        // Fed, as a player feeds it, to two levels short of its evolution: Max says how far it goes, and
        // that its last meal readies the evolution. A level later the next meal buys no level but
        // readies it, and says so, on the page and on its card alike.
        var starter = user.GetUnlockedMonter(20)!;
        for (int meal = 0; meal < MostMeals && starter.level < starter.EvoLevel1 - 2; meal++)
            game.Tap("Feed button").Wait(0.6f);
        game.Tap("Max toggle").Wait(0.3f).Shot("growth-max-to-evolve").Tap("Max toggle");
        game.Tap("Feed button").Wait(1.4f).Shot("growth-fills-to-evolve").Tap("Feed button");
        game.Until(DataConfigManager.Instance.GetLocalize("Tut_evolve"))
            .Wait(0.3f)
            .Shot("growth-ready-to-evolve");
        game.Tap("Upgrade_evolve")
            .Wait(2.6f)
            .Shot("evolution-gathering")
            .Wait(2)
            .Shot("evolution-reveal");
        game.Until("Next").Wait(1.5f).Shot("evolution-result").Tap("Next");

        game.Tap("Max toggle").Tap("Feed button").Tap("Upgrade_evolve").Tap("Next");
        game.Tap("Max toggle").Tap("Feed button").Wait(2.5f).Shot("growth-capped");
        GameplaySceneManager.Instance.timeShowBtnAds = 30;
        user.AddFood(-user.Food, "");
        game.Tap("Filter_water")
            .Tap("Upgrade_follow")
            .Tap("Filter_ice")
            .Wait(2.5f)
            .Shot("growth-advert-and-no-match");
        game.Tap("Skill button skill1")
            .Wait(0.6f)
            .Shot("growth-skill")
            .Tap("Close")
            .Tap("Upgrade_types")
            .Tap("OK");
        game.Tap("Tab_dex").Wait(1).Shot("growth-dex").Tap("Back").UntilGone("Tab_dex");
        TallForms(game, user);
        Eggs(game);
    }

    static void Eggs(Driver game)
    {
        var display = GuiManager.Current.upgradeDisplayPanel;
        var preview = GameplaySceneManager.Instance.characterView;
        preview.StartViewEgg(isEgg: true, ItemIds.FirstEgg);
        display.SetActive(true);
        display.GetEggAction();
        var panel = UpgradeEggPanel.Template.Instantiate(display.Object);
        panel.Init(UpgradeEggCard.CardType.Egg, (int)Element.Grass);
        panel.SetButtons([false, false, true, true]);
        panel.Animate();
        var card = UpgradeEggCard.Template.Instantiate(panel.Object).Pin(Anchor.Left, Theme.Margin);
        card.Init(UpgradeEggCard.CardType.Piece, (int)Element.Grass);
        card.Select();
        game.Wait(1.5f).Shot("egg-received");
        panel.Object.Destroy();

        display.OpenEggAction(SpeciesIds.GrassStarter, 4, 0, null);
        game.Wait(2).Shot("egg-hatching").Until("Next").Wait(2).Shot("egg-hatched").Tap("Next");
    }
}
