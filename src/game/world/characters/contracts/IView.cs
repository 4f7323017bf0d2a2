namespace Vexlor.Game.World;

/// <summary>Something that a preview stage can show.</summary>
public interface IView
{
    void SetView(Vector3 pos);
    void EndView();
    void StartViewAction();
}
