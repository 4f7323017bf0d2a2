namespace Vexlor.Play;

/// <summary>A busy scene with no game in it, for timing the engine's own share of a frame.</summary>
static class EngineLoad
{
    const int Objects = 2000;
    const int Routines = 200;
    const int Tweens = 200;

    public static Samples Measure(Driver stage)
    {
        for (int index = 0; index < Objects; index++)
        {
            var spinner = new SceneObject("Load").Add(new AutoRotate(Vector3.One));
            Scenes.Active.Add(spinner);
            if (index < Routines)
                spinner.StartRoutine(Tick());
            if (index < Tweens)
                spinner.Object.TweenPosition(Vector3.One, 1).Loop(Tween.Endless, LoopStyle.Yoyo);
        }
        stage.Wait(30);
        return Samples.Of(2000, () => stage.Frames());
    }

    static IEnumerator<Wait> Tick()
    {
        while (true)
            yield return Wait.Seconds(0.1f);
    }
}
