using static Vexlor.Game.Battle.BattleField;

namespace Vexlor.Game.Battle;

/// <summary>Darkens all but the monsters: a veil over the floor, and a wall behind them that turns with the camera.</summary>
public static class SkyVeil
{
    /// <summary>It starts hidden.</summary>
    public static MeshRenderer Build()
    {
        const float Reach = 40;
        const float Behind = 2;
        const float Lift = 0.02f;
        var night = Color.Hex(0x160c30);
        var mesh = new MeshBuilder()
            .Plane(new(0, Lift, Behind - Reach / 2), new(Reach, Reach), night)
            .Face(
                new(0, Lift + Reach / 2, Behind),
                Vector3.UnitX * Reach / 2,
                Vector3.UnitY * Reach / 2,
                night
            )
            .Build();

        var veil = new SceneObject("Dark sky").At(Centre).Inactive();
        veil.Add(new Billboard { StaysUpright = true });
        return veil.Add(
            new MeshRenderer(mesh, Material.Transparent) { CastsShadow = false, Order = -200 }
        );
    }
}
