namespace Vexlor.Play;

/// <summary>A family of contact sheets, drawn on an empty stage with the renderer running.</summary>
public interface ISheets
{
    /// <summary>Writes into <paramref name="folder"/> the sheets that <paramref name="filter"/> asks for.</summary>
    /// <param name="filter">The start of a family's or a file's name, as "species" or "species/02"; empty for all.</param>
    void Draw(Driver stage, string folder, string filter);
}
