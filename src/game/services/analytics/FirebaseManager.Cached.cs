namespace Vexlor.Game.Services;

public sealed partial class FirebaseManager
{
    /// <summary>The counters kept on this device. The order of the fields is the stored format.</summary>
    public sealed class FirebaseCached
    {
        public List<string> start_checkpoints = [];
        public List<string> end_checkpoints = [];
        public List<int> openGame_checkpoints = [];

        /// <summary>Minutes played.</summary>
        public int timeCount1;
        public int sessionCount;
        public int battleStart;
        public int battleWin;
        public int battleLose;
        public int currentD = -1;
        public int currentM = -1;
        public int currentY = -1;
        public int dayPlay;
        public int firstD = -1;
        public int firstM = -1;
        public int firstY = -1;
        public int dayRetention;
        public string lastPoint = "none";
        public bool firstIAP = true;
        public int levelFishing;
        public int totalRewarded;
        public int totalInters;
        public int totalRewardedDay;
        public int totalIntersDay;
        public int totalUpgradeAds;
        public int PlayMinigameSort;
        public int PlayMinigameRace;
        public int PlayMinigameFish;
    }
}
