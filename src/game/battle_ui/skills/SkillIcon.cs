namespace Vexlor.Game.BattleUI;

/// <summary>A skill's picture on a tile of its colour, with a status's small mark in the corner.</summary>
public sealed class SkillIcon : Image
{
    readonly Image main;
    readonly Image sub;

    public SkillIcon(float size)
        : base(Skins.Card(Tone.Muted))
    {
        main = Kit.Picture(size * 0.72f).Offset(0, size * 0.04f);
        sub = Kit.Picture(size * 0.38f).Pin(Anchor.BottomRight, 4, 4).Hidden();
        this.With(main, sub).Size(size, size + 6);
    }

    public void Show(SkillLook skill)
    {
        Sprite = Skins.Card(skill.Tone);
        main.ShowOrHide(skill.Icon);
        sub.ShowOrHide(skill.SubIcon);
    }
}
