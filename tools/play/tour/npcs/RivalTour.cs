namespace Vexlor.Play;

/// <summary>Fitz in the windmill's field: his name and mark stand over the crown of his spiky hair, as everyone's do.</summary>
sealed class RivalTour : ITour
{
    public void Run(Driver game) =>
        game.EnterStory((7, 0, 1), near: Content.Vale.FarmYard.Moved(-0.4f, -4.5f))
            .UntilWalking()
            .Wait(1.5f)
            .Shot("npc-rival-name");
}
