/*
 * Builds an overhead sign that starts on the danger picture and changes it when a CharacterSign is
 * set.
 */
namespace Vexlor.Game.BattleUI;

/// <summary>The sign that pops up over whoever challenges the player.</summary>
public sealed class Warning : Component
{
    /// <summary>
    /// Indexed by the number of a CharacterSign, so both must keep the same order.
    /// </summary>
    static readonly string[] textures = ["npc/danger", "npc/gift", "npc/boss"];

    Image picture = null!;

    public static readonly Template<Warning> Template = new(warning =>
        WorldProps.Sign(0, Kit.Stack(warning.picture = Kit.Icon(textures[0], 104).PoppingIn()))
    );

    public void SetCharacterSign(CharacterSign characterSign) =>
        picture.Sprite = Sprite.Icon(textures[(int)characterSign]);
}
