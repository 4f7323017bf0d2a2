namespace Vexlor.Game.World;

/// <summary>A square of open water, with no shore.</summary>
public class WaterSurface : Component
{
    static readonly Material OpenWater = new(Shading.Water);

    public static readonly Template<WaterSurface> Template = new(_ =>
        new SceneObject("Water").Add(new MeshRenderer(Square(), OpenWater))
    );

    /// <summary>Takes a copy of the catalogue's water from the pool, posed as the layout says.</summary>
    public static SceneObject Spawn(WaterDataConfig data, SceneObject parent)
    {
        var water = Pool.Spawn(AssetsSO.Instance.mapLayoutAssetSO.water, parent)
            .Object.At(data.localPosition);
        water.LocalEulerAngles = data.localEulerAngles;
        water.LocalScale = data.localScale;
        return water;
    }

    /// <summary>One cell, lying flat about the origin.</summary>
    public static Mesh Square()
    {
        var square = new MeshBuilder();
        int Corner(float x, float z) =>
            square.Add(new(x, 0, z), Vector3.UnitY, Color.White, new(x + 0.5f, z + 0.5f));
        square.Quad(
            Corner(-0.5f, -0.5f),
            Corner(-0.5f, 0.5f),
            Corner(0.5f, 0.5f),
            Corner(0.5f, -0.5f)
        );
        return square.Build();
    }
}
