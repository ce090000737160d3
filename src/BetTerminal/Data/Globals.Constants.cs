namespace BetTerminal.Data;

// Draw kinds and game-type letters, as the server sends them.
public static partial class Globals
{
    public const string DRTYPE_SPIN = "O";
    public const string DRTYPE_TIMER = "F";
    public const string DRTYPE_TABLE = "T";

    public const string LTTYPE_ROULETTE = "R";
    public const string LTTYPE_KENO = "K";
    public const string LTTYPE_BACCARAT = "T";
    public const string LTTYPE_ANDAR_BAHAR = "N";
    public const string LTTYPE_TRIPPLE = "C";
    public const string LTTYPE_TRIPPLE_JP = "P";
    public const string LTTYPE_DERBY = "D";
    public const string LTTYPE_THREEDICE = "I";
    public const string LTTYPE_MATAKA = "M";
    public const string LTTYPE_SINGLE_JP = "O";
    public const string LTTYPE_SINGLE = "A";
    public const string LTTYPE_SCRATCH = "X";
    public const string LTTYPE_DOUBLE_JP = "E";
    public const string LTTYPE_4DIGIT = "F";
    public const string LTTYPE_PICK3 = "4";
    public const string LTTYPE_DOUBLEDIGIT = "G";
    public const string LTTYPE_HEATKILL4D = "F";
    public const string LTTYPE_JOKER = "J";
    public const string LTTYPE_7UP = "W";
}
