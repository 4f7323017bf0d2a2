namespace Vexlor.Content;

/// <summary>Makes everything that is authored in code known to the engine. Nothing is built yet.</summary>
public static class GameContent
{
    public static void Register() { }
}
