namespace Vexlor.Engine.UI;

/// <summary>A character or an inline icon, with what the tags around it ask for.</summary>
/// <param name="Color">None takes the label's colour.</param>
/// <param name="Size">None takes the label's size.</param>
/// <param name="Icon">An icon's name, or its index among the label's sprites.</param>
readonly record struct TextCharacter(
    int CodePoint,
    Color? Color = null,
    float? Size = null,
    bool IsBold = false,
    string? Icon = null
);
