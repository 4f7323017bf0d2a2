/*
 * Groups the face and body materials of one skin colour, for male and female characters.
 */
namespace Vexlor.Game.Data;

public record struct SkinColorAsset(
    Material maleFace,
    Material maleBody,
    Material femaleFace,
    Material femaleBody
);
