namespace Vexlor.Engine.UI;

/// <summary>What fills a <see cref="RecyclingList{TCell}"/>.</summary>
public interface IListSource<in TCell>
{
    int GetItemCount();

    /// <summary>Makes a cell show an item, whatever it showed before.</summary>
    void SetCell(TCell cell, int index);

    /// <summary>Lets a cell read its own item again.</summary>
    void RefreshCell(TCell cell);
}
