namespace Vexlor.Game.Data;

/// <summary>
/// The marks on a monster's card. One list serves two indexes: the icons and the plate go by
/// element, the frames and the tier icon by tier.
/// </summary>
public record struct GenerationAsset(
    Sprite icon,
    Sprite teamColorTypeIcon,
    Sprite frame,
    Sprite pickUp_Frame,
    Sprite pickUp_Plate,
    Sprite teamColorTierIcon
);
