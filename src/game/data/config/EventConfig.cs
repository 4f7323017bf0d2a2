namespace Vexlor.Game.Data;

/// <summary>Whether each event has its button, and its countdown.</summary>
public class EventConfig
{
    public int halloweenTimeDown;
    public bool halloweenBtn;
    public int monopolyTimeDown;
    public bool monopolyBtn;
}
