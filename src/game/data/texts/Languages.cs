namespace Vexlor.Game.Data;

/// <summary>The languages that the player can choose, by the numbers that the preferences store.</summary>
public static class Languages
{
    public const int Chinese = 6;
    public const int English = 10;
    public const int French = 14;
    public const int German = 15;
    public const int Japanese = 22;
    public const int Korean = 23;
    public const int Portuguese = 28;
    public const int Spanish = 34;

    public static IReadOnlyList<int> All { get; } =
    [English, Chinese, French, German, Japanese, Korean, Portuguese, Spanish];

    /// <summary>Any other number reads English, but a chosen language with no text stays empty.</summary>
    public static string Pick<T>(T text, int language)
        where T : ITranslated =>
        language switch
        {
            Chinese => text.zh,
            French => text.fr,
            German => text.de,
            Japanese => text.ja,
            Korean => text.ko,
            Portuguese => text.pt,
            Spanish => text.es,
            _ => text.en,
        } ?? "";
}
