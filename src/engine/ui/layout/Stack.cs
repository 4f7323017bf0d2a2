namespace Vexlor.Engine.UI;

/// <summary>Children on top of one another, the last in front; as large as the largest.</summary>
public class Stack(params SceneObject[] children) : UiElement(nameof(Stack), children);
