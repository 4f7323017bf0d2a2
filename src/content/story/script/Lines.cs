namespace Vexlor.Content;

/// <summary>What someone says: the dialogue keys NAME_1, NAME_2 and so on, for as far as they are written.</summary>
public static class Lines
{
    public static string[] Of(string name) =>
        Find(name) ?? throw new ContentException("texts/story.txt", 0, $"expected a line {name}_1");

    public static string[]? Find(string name)
    {
        string[] keys =
        [
            .. Enumerable
                .Range(1, int.MaxValue - 1)
                .Select(number => $"{name}_{number}")
                .TakeWhile(key => TextBook.Authored.Find(TextTable.Dialogue, key) is not null),
        ];
        return keys.Length > 0 ? keys : null;
    }
}
