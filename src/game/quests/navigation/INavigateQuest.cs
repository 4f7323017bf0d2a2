namespace Vexlor.Game.Quests;

/// <summary>Someone or something that a quest marker can lead to.</summary>
public interface INavigateQuest
{
    /// <param name="onChangedNavigate">Hears <see cref="SetNavigate"/>, with the marker's id.</param>
    void InitNavigate(int indicatorID, Action<int> onChangedNavigate);

    /// <summary>Sets the flag without telling the marker.</summary>
    void SetFirstNavigate(bool val);

    bool IsNavigate();

    void SetNavigate(bool val);

    SceneObject? GetNavigateTransform();
}
