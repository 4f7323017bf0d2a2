namespace Vexlor.Game.Battle;

/// <summary>The ring that every battle is fought in, whatever the arena around it.</summary>
static class BattleFloor
{
    public static SceneObject Create()
    {
        var floor = new SceneObject("Battle island").At(BattleField.Centre);
        floor.Add(new ModelRenderer("props/battle/ring", ModelDetail.Battle));
        return floor;
    }
}
