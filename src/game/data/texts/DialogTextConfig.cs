/*
 * Holds one text under its key, with a column for each language in the table. Languages.Pick reads
 * a row through ITranslated, so vi, it, hi, ru, th, pl and id are loaded but never picked by it.
 */
namespace Vexlor.Game.Data;

/// <summary>One row of the interface table or the dialogue table.</summary>
public struct DialogTextConfig : ITranslated
{
    public string key { get; set; }
    public string? en { get; set; }
    public string? vi { get; set; }
    public string? pt { get; set; }
    public string? ko { get; set; }
    public string? ja { get; set; }
    public string? es { get; set; }
    public string? fr { get; set; }
    public string? it { get; set; }
    public string? hi { get; set; }
    public string? ru { get; set; }
    public string? de { get; set; }
    public string? th { get; set; }
    public string? pl { get; set; }
    public string? id { get; set; }
    public string? zh { get; set; }
}
