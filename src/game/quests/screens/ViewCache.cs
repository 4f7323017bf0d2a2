namespace Vexlor.Game.Quests;

/// <summary>The rows or cells under one holder: made when first needed, and hidden when there are too many.</summary>
sealed class ViewCache<TView>(Template<TView> template, SceneObject holder)
    where TView : Component, new()
{
    readonly List<TView> views = [];

    public void Show<TItem>(IEnumerable<TItem> items, Action<TView, TItem> fill)
    {
        views.ForEach(view => view.SetActive(false));
        foreach (var (index, item) in items.Index())
        {
            if (index == views.Count)
                views.Add(template.Instantiate(holder, active: false));
            fill(views[index], item);
            views[index].SetActive(true);
        }
    }
}
