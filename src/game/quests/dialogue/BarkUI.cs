namespace Vexlor.Game.Quests;

// TODO: declared only
public sealed partial class BarkUI : Component
{
    public static readonly Template<BarkUI> Template = new(_ => Kit.Layer());

    public void ShowBark(string txt, SceneObject transform) { }

    public void ShowRandomTexts(
        string[] randomContents,
        Action? showDone,
        SceneObject transform,
        NpcController? npcController
    ) => showDone?.Invoke();

    public void ShowSequenceTexts(
        string[] contents,
        Action? onDone,
        SceneObject transform,
        NpcController? npcController
    ) => onDone?.Invoke();
}
