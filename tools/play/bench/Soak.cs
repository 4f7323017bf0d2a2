using System.Diagnostics;
using Vexlor.Content;

namespace Vexlor.Play;

/// <summary>Fights and changes maps over and over in a window, and says how the memory moves.</summary>
static class Soak
{
    const int RoundsPerLine = 5;
    const int FramesPerDrawing = 45;
    const int Arenas = 15;
    const long MostResident = 600L << 20;

    /// <returns>False if the game ever held more than it may, textures and vertices on the graphics card included.</returns>
    public static bool Run(Driver game, int rounds)
    {
        game.EnterWorld(level: 80);
        game.FrameEnded += () =>
        {
            if (Time.Frame % FramesPerDrawing == 0)
                game.Desktop.Draw();
        };
        DataRuntimeManager.Instance.OtherData.GameSpeed = 2;

        Console.WriteLine("Round  Heap MB  Resident MB  Peak MB  Objects");
        for (int round = 1; round <= rounds; round++)
        {
            Fight(game, round);
            Travel(game, round);
            if (round % RoundsPerLine == 0)
                Report(round);
        }

        using var process = Process.GetCurrentProcess();
        long peak = process.PeakWorkingSet64;
        Console.WriteLine(
            $"Peak {peak >> 20} MB resident, {(peak <= MostResident ? "within" : "over")} {MostResident >> 20} MB."
        );
        return peak <= MostResident;
    }

    /// <summary>Every species and every arena comes up in turn, so that whatever is kept of them shows.</summary>
    static void Fight(Driver game, int round)
    {
        var species = DataConfigManager.Instance.monsterDataConfigs;
        int foe = species[round % species.Count].id;
        if (round % 2 == 0)
            game.StartWildBattle(foe, level: 3);
        else
            game.StartTrainerBattle([(foe, 3)], arena: round % Arenas);
        game.WinBattle().UntilWalking();
    }

    /// <summary>Into a building of this world, and from there to the other world.</summary>
    static void Travel(Driver game, int round)
    {
        var hub = GameplaySceneManager.Instance;
        int world = DataRuntimeManager.Instance.TransformData.currentWorldID;
        var doors = Maps.World(world)
            .Areas.FindAll(area => area.specialArenaType == SpecialAreaType.MoveIndoor);
        game.EnterBuilding(doors[round / 2 % doors.Count].value1);
        hub.TargetNextWorldIndex = 1 - world;
        hub.LoadTargetCityMap();
        game.UntilArrived();
    }

    static int Count(SceneObject tree) => 1 + tree.Children.Sum(Count);

    static void Report(int round)
    {
        using var process = Process.GetCurrentProcess();
        long resident = process.WorkingSet64;
        long heap = GC.GetTotalMemory(forceFullCollection: true);
        int objects = Count(Scenes.Active);
        Console.WriteLine(
            $"{round, 5} {heap >> 20, 8} {resident >> 20, 12} {process.PeakWorkingSet64 >> 20, 8} {objects, 8}"
        );
    }
}
