namespace Vexlor.Server;

/// <summary>The steps of an event screen's tutorial that a player has seen.</summary>
sealed record EventTutorial(
    bool TutFocusQuestBtn = false,
    bool TutFocusDailyLogin = false,
    bool TutFocusContinueBtn = false,
    bool TutFocusBackBtn = false,
    bool TutFocusGoBtn = false
);
