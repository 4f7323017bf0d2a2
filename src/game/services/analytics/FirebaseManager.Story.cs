/*
 * Holds a public number and two quest events whose calls send nothing.
 */
namespace Vexlor.Game.Services;

// TODO: declared only
partial class FirebaseManager
{
    public int configMap;

    public void Event_StartQuest(int id, int step) { }

    public void Event_EndQuest(int id, int step) { }
}
