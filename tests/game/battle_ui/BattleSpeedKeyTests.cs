using static Vexlor.Game.Battle.CurrentBattle;

namespace Vexlor.Game.Tests.BattleUI;

public class BattleSpeedKeyTests
{
    /// <summary>
    /// Before the speed's lesson its button is hidden, and PageUp did nothing, with nothing to say why: the key
    /// brings the button up with its pace, and the lesson is learnt.
    /// </summary>
    [Fact]
    public void PageUp_before_the_speed_s_lesson_brings_its_button_up_fast() =>
        Playthrough.Once(game =>
        {
            game.EnterWorld(prepare: player =>
                {
                    player.UserData.userQuest.SetCurrentQuestNumber(5);
                    player.OtherData.TutSpeedUpGame = true;
                })
                .BringTeam((SpeciesIds.WaterStarter, 20));
            game.StartTrainerBattle([(SpeciesIds.GrassStarter, 3)])
                .Until("Line-up")
                .Wait(1)
                .Press(Key.PageUp)
                .Tap("Battle_ready")
                .Until(() => Rounds.curMonster is not null, seconds: 30);
            Assert.False(InGame.gameSpeedBtn.ActiveInHierarchy);
            Assert.Equal(1, Time.Scale);

            game.Press(Key.PageUp);
            Assert.True(InGame.gameSpeedBtn.ActiveInHierarchy);
            Assert.Equal(("x2", 1.5f), (InGame.gameSpeedTextUI.Text, Time.Scale));
            Assert.False(Flags.TutSpeedUpGame);
            game.Press(Key.PageDown);
            Assert.Equal(1, Time.Scale);
        });
}
