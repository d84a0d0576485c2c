namespace Data;

public sealed partial class GameData
{
    /// <summary>The running game and the lasting counters. Each field is stored under its name, in this order.</summary>
    public sealed class Record
    {
        /// <summary>What the numbers of the running game hold while there is none.</summary>
        public const int NoGame = -1;

        public bool didContinued;
        public bool didClearedTutorial;
        public int mode = 1;
        public int level = 3;
        public int currentScore = NoGame;
        public int bestScore;
        public int playedCount = -1;
        public int lastScore;
        public int lastPlayedTime = -1;

        /// <summary>The <see cref="playedCount"/> at which the best score was last raised.</summary>
        public int bestScoreAchievedStage;

        /// <summary>The number of the hand in play, from 1.</summary>
        public int setNumber = NoGame;

        public int placedBlockCount = NoGame;
        public int gaugeCount;
        public int rotateChargeCount;

        /// <summary>The state of the seeded generator when the board was saved.</summary>
        public int lastSeed = -1;

        public int playTime = NoGame;
        public int occupancyRate = NoGame;
        public int gainedStarCount;
        public int usedRotateCount;
        public int usedHoldCount;

        /// <summary>For each tile, from the lower left: [boardType, colorIndex, hasBlock, hasStar].</summary>
        public int[][]? boardState;

        /// <summary>For each seat: [type, rotation], or [-1, -1] when it is empty.</summary>
        public int[][]? blockManagerState;

        public int[]? holdBlockState;

        /// <summary>Forgets the running game. The best score and the counters stay.</summary>
        public void DropRunningGame()
        {
            currentScore = setNumber = placedBlockCount = playTime = occupancyRate = NoGame;
            boardState = blockManagerState = null;
        }
    }
}
