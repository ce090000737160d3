namespace BetTerminal.Data;

// The open game, its bet level and the state of bet input.
public static partial class Globals
{
    public static int NumberOfLevels = 0;
    public static int NumberOfButtons = 0;
    public static short currentGameLevel = -1;
    public static olet_lmt[]? limit = null;
    public static bool boolInteractable = true;
    public static bool boolCanPlaceBets = true;
    public static int ecount = 0;
    public static bool IsProccessCheck = false;
    public static bool timerBetPlaced = false;
    public static bool isMobile = false;
    public static int betCount = 0;
    public static int betCountLimit = 1000;
    public static int doublebetCount = 0;
    public static int doublebetCountLimit = 1000;
    public static bool isbetplace = true;

    /// <summary>The game scene that the loading scene opens.</summary>
    public static string LevelName = "";

    /// <summary>A diagnostic text that the roulette screen shows.</summary>
    public static string TestingText = "";

    /// <summary>The stake input with focus on the digit-wheel screens.</summary>
    public static object? currentInputField = null;
}
