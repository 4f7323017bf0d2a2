namespace Vexlor.Engine.Animation;

/// <summary>Reads a bone's name: a role, then a number if there are several, as in "tail2".</summary>
static class BoneRoles
{
    public static string Names { get; } =
        string.Join(", ", Enum.GetNames<BoneRole>().Skip((int)BoneRole.Body)).ToLowerInvariant();

    public static BoneRole Of(string name) =>
        Enum.TryParse(Stem(name), ignoreCase: true, out BoneRole role) ? role : BoneRole.Other;

    public static int NumberOf(string name) =>
        int.TryParse(name.AsSpan(Stem(name).Length), out int number) ? number : 1;

    public static bool MayPair(BoneRole role) =>
        role is not (BoneRole.Head or BoneRole.Neck or BoneRole.Jaw);

    /// <summary>Whether it bends along its length and trails behind the body's movement.</summary>
    public static bool IsFloppy(BoneRole role) =>
        role
            is BoneRole.Ear
                or BoneRole.Crest
                or BoneRole.Wing
                or BoneRole.Fin
                or BoneRole.Tail
                or BoneRole.Sway;

    static ReadOnlySpan<char> Stem(string name) => name.AsSpan().TrimEnd("0123456789");
}
