/*
 * Compiles a map by name and turns its layout into scene objects under one root, which the caller
 * owns and destroys. Rooms and outdoor maps have different layout types and drawers, so Build
 * branches early. Stage.Await sees each drawing task through before the next step.
 */
using Vexlor.Content;

namespace Vexlor.Play;

/// <summary>Builds a map's ground, scenery and colliders on an empty stage, from its layout file and with the game's drawers.</summary>
public static class MapStage
{
    public static IEnumerable<string> AllNames =>
        new[] { Maps.Worlds, Maps.Buildings, Maps.Arenas }.SelectMany(Maps.Names);

    public static SceneObject Build(Driver stage, string name, string? variant = null)
    {
        var root = new SceneObject(name);
        Scenes.Active.Add(root);
        var compiled = Maps.Compile(name, variant);
        var file = compiled.ToLayout();
        if (compiled.Map.IsRoom)
        {
            var floor = LayoutFile.Read<IndoorLayoutDataConfig>(file);
            stage.Await(root.Add<IndoorGameObjectDrawer>().DrawIndoorGameObject(floor));
            root.Add<MapColliderDrawer>().DrawMapCollider(floor.indoorColliderDatas);
            return root;
        }

        var layout = LayoutFile.Read<MapLayoutDataConfig>(file);
        stage.Await(root.Add<MapTileDrawer>().DrawMapTile(layout.mapTileGOGroupDatas));
        stage.Await(root.Add<MapDecorDrawer>().DrawMapDecor(layout.mapDecorGODatas));
        root.Add<MapColliderDrawer>().DrawMapCollider(layout.mapColliderDatas);
        layout.waterDatas.ForEach(water => WaterSurface.Spawn(water, root));
        // Done on the root after its parts are added, so ground, scenery, colliders and water are
        // moved and scaled together to fit the battlefield.
        if (compiled.Map.IsArena)
            (root.LocalPosition, root.LocalScale) = (
                BattleField.Centre,
                new(BattleField.ArenaScale)
            );
        return root;
    }
}
