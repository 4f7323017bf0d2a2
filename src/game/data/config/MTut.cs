namespace Vexlor.API;

/// <summary>Which of an event's tutorials the player has seen.</summary>
public class MTut
{
    public bool tutFocusQuestBtn;
    public bool tutFocusDailyLogin;
    public bool tutFocusContinueBtn;
    public bool tutFocusBackBtn;
    public bool tutFocusGoBtn;
}
