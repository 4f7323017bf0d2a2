/*
 * Drives character creation as a player would, tap by tap. The first test opens the screen with
 * its own completion callback and walks through look, monster and name in order, so each assertion
 * rests on the taps before it. The second creates a character in one launch and reads it back in
 * another launch of the same Playthrough.
 */
namespace Vexlor.Game.Tests;

public class CreationTests
{
    [Fact]
    public void A_bad_or_taken_name_gets_its_message_and_a_good_one_completes_once() =>
        Playthrough.Once(game =>
        {
            // The first player leaves the name on the server, and a new guest then asks for it.
            game.EnterWorld()
                .Tap("Profile")
                .Tap("Account_link")
                .SubmitAccount("Juniper", "correct horse", "SignIn_Create")
                .Tap("OK");
            game.Tap("Account_log_out").Tap("Confirm").Tap("Login_Guest", 60);
            int completions = 0;
            // The callback counts instead of setting a flag, so a second completion would show.
            var screen = game.OpenCreation(() => completions++);
            // On the look's step the arrow on the chosen figure's side has nowhere to go, and is grey.
            game.Tap("Outfit_4");
            Assert.Equal((true, false), (game.CanTap("left"), game.CanTap("right")));
            game.Tap("left");
            Assert.Equal((false, true), (game.CanTap("left"), game.CanTap("right")));
            // Each figure keeps the outfit chosen for it while the other is looked at.
            game.Tap("Outfit_2").Tap("right");
            Assert.Equal(EquipmentIds.DefaultMaleOutfit + 4, screen.currentSkin);
            game.Tap("left");
            Assert.Equal(EquipmentIds.DefaultMaleOutfit + 2, screen.currentSkin);
            // The left tap on the monster step moves from FireStarter, which the test below gets
            // by touching no arrow there, to the WaterStarter asserted at the end.
            game.Tap("right").Tap("Outfit_4").Tap("Skin_2").Tap("Next").Tap("left").Tap("Next");

            (string Name, string Message)[] refusals =
            [
                ("Joe", "validateLong"),
                ("Jo _e", "validateSpaces"),
                ("Jo_e", "validateSpecial"),
                ("Zoée", "validateSpecial"),
                (Checkpoints.PlayerName, "validateExists"),
            ];
            // "Jo _e" breaks two rules, with a space and an underscore, and the space is what gets
            // reported.
            foreach (var (name, message) in refusals)
                game.TryName(name).Until(DataConfigManager.Instance.GetLocalize(message));

            // A name longer than the field holds is cut, with a word of why.
            game.Tap("Name field").Type("WilhelminaBartholomew");
            game.Until(
                string.Format(
                    DataConfigManager.Instance.GetLocalize("validateTooLong"),
                    NameRules.LongestName
                )
            );
            // Of the 21 letters typed, the first 16 stay in the field.
            Assert.Equal("WilhelminaBartho", screen.currentName);

            // The working id is kept because "Hazel" must fail under a bad one and then pass
            // unchanged under this one.
            string token = AccountManager.Instance.m_userID;
            AccountManager.Instance.m_userID = "expired";
            game.TryName("Hazel").Until(DataConfigManager.Instance.GetLocalize("validateFailed"));
            Assert.Equal(0, completions);

            AccountManager.Instance.m_userID = token;
            // The name is still in the field from the failed try. Three taps land here, yet only
            // one completion may follow.
            game.DoubleTap("Create_play").Wait(1).Tap("Create_play").Wait(1);
            Assert.Equal(
                (1, "Hazel", 7, 1, 2, SpeciesIds.WaterStarter),
                (
                    completions,
                    screen.currentName,
                    screen.currentSkin,
                    screen.currentGender,
                    screen.currentColor,
                    screen.currentMonster
                )
            );
            Assert.NotEmpty(DataRuntimeManager.Instance.UserData.UserId);
        });

    [Fact]
    public void The_character_made_in_a_new_game_is_there_after_a_restart()
    {
        using var playthrough = new Playthrough();
        playthrough.Launch(game =>
        {
            // The number of panels before the look's step is not assumed: each round waits for
            // either control and stops once an outfit can be tapped.
            while (
                !game.Until(() => game.CanTap("Next panel") || game.CanTap("Outfit_5"))
                    .CanTap("Outfit_5")
            )
                game.Tap("Next panel").Wait(1);
            game.Tap("Outfit_5")
                .Tap("Skin_3")
                .Tap("Next")
                .Tap("Next")
                .TryName("Hazel")
                .Until("Fernbrook");
        });
        playthrough.Launch(game =>
        {
            game.UntilStarted();
            var user = DataRuntimeManager.Instance.UserData;
            // Outfit_5 is stored as 8, the same offset of 3 that turns Outfit_4 into 7 above.
            Assert.Equal(
                ("Hazel", false, 8, 3),
                (user.UserName, user.IsMale, user.CurrentSkinID, user.CurrentColorID)
            );
            // Single also fails the test if a second monster was granted.
            Assert.Equal(
                (SpeciesIds.FireStarter, 4),
                user.unlockedMonsters.Select(monster => (monster.id, monster.level)).Single()
            );
            Assert.NotEmpty(user.UserId);
        });
    }
}
