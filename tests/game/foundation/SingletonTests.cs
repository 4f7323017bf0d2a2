namespace Vexlor.Game.Tests;

public class SingletonTests
{
    /// <summary>
    /// A scene's manager is asked for between its destruction and the end of that frame, as a scene being left is:
    /// it must still let go of what it holds, as the world's hub lets go of the saves it keeps the player's place
    /// for, or it goes on writing that place into the saves of whoever plays next.
    /// </summary>
    [Fact]
    public void A_manager_asked_for_as_it_goes_still_lets_go_of_what_it_holds() =>
        Playthrough.Once(
            stage =>
            {
                var keeper = new SceneObject("keeper").Add<Keeper>();
                Scenes.Active.Add(keeper.Object);
                stage.Wait(0.1f);

                keeper.Object.Destroy();
                Assert.Null(Keeper.InstanceOrNone);
                stage.Wait(0.1f);

                Assert.Equal(["held", "let go"], keeper.Diary);
            },
            new() { StartsGame = false }
        );

    sealed class Keeper : Singleton<Keeper>
    {
        public List<string> Diary { get; } = [];

        protected override void OnCreatedSingleton() => Diary.Add("held");

        protected override void OnDestroySingleton() => Diary.Add("let go");
    }
}
