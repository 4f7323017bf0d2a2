namespace Vexlor.Game.Tests;

public class TutorialOverlayTests
{
    [Fact]
    public void A_lesson_after_a_bare_hole_can_be_tapped_again_and_presses_the_real_button() =>
        Playthrough.Once(game =>
        {
            game.EnterWorld();
            var gui = GuiManager.Current;
            var overlay = gui.tutBase;
            var bag = gui.bottomPanel.btnBag;

            overlay.ShowFocus(bag);
            game.Wait(0.5f);
            Assert.False(game.CanTap(TutBase.FocusName) || game.CanTap("Menu_Bag"));
            Assert.Equal(0, GameplaySceneManager.worldSpeed);

            bool isFollowedUp = false;
            overlay.Show(bag, () => isFollowedUp = true);
            game.Wait(0.5f).Tap(TutBase.FocusName).Until("Tab_items");
            Assert.True(isFollowedUp);
            Assert.Null(overlay.targetButton);
        });
}
