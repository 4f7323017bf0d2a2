namespace Vexlor.Game.Home;

/// <summary>The pages that the settings open in the browser. Whoever publishes the game sets them.</summary>
public sealed record CommunityLinks(string Fanpage, string Group, string Chat)
{
    public static CommunityLinks Current { get; set; } =
        new(
            "https://example.org/vexlor/news",
            "https://example.org/vexlor/group",
            "https://example.org/vexlor/chat"
        );
}
