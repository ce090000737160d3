namespace BetTerminal.Connectivity;

/// <summary>
/// The record-database link: the second connection to the server, answering the terminal's
/// queries (menus, catalogue, limits, results, reports) in synchronous exchanges.
/// </summary>
public partial class ZOLT
{
    /// <summary>The one live link component.</summary>
    public static ZOLT? objZolt;

    /// <summary>Type text of the current game, as the last query that branched on it decoded it.</summary>
    public string lttype = "";

    public const int BUFFSIZE = 1024;
    public const int HEADER_SIZE = 12;
    public const int WelcomeReceiveBufferSize = 4096;

    public const string LoginFailedText = "ZOLT Connection Failed!!";

    /// <summary>What the user is told when a reply arrived but holds what no answer to the query can hold.</summary>
    public const string UnreadableReplyText = "The server's reply could not be read";

    // Frame types, numbered from 1 in this order.
    public const ushort ZOLT_LOGIN = 1, ZOLT_CD_DB = 2, ZOLT_INIT_DB = 3, ZOLT_DEL_DB = 4, ZOLT_REOPEN = 5,
        ZOLT_OPEN = 6, ZOLT_DBPATH = 7, ZOLT_INSERT = 8, ZOLT_FIND = 9, ZOLT_VERIFY = 10, ZOLT_FIRST = 11,
        ZOLT_LAST = 12, ZOLT_NEXT = 13, ZOLT_PREV = 14, ZOLT_ABOVE = 15, ZOLT_BELOW = 16, ZOLT_GETGE = 17,
        ZOLT_GETLE = 18, ZOLT_UPDATE = 19, ZOLT_ERASE = 20, ZOLT_CURRENT = 21, ZOLT_FSEQ = 22, ZOLT_SEQ = 23,
        ZOLT_PSEQ = 24, ZOLT_LSEQ = 25, ZOLT_ACTDB = 26, ZOLT_INACTDB = 27, ZOLT_FLUSHDB = 28, ZOLT_DBCLS = 29,
        ZOLT_DBFCLS = 30, ZOLT_INIT_ONKEY = 31, ZOLT_RELATE = 32, ZOLT_UNRELATE = 33, ZOLT_OPENREL = 34,
        SMRCDS_UNREL = 35, RMRCDS_UNREL = 36, ZOLT_SUNREL = 37, ZOLT_RUNREL = 38, ZOLT_DIRECT = 39,
        ZOLT_INDEX = 40, ZOLT_CREATE = 41, ZOLT_UNLINK = 42, ZOLT_ISOPEN = 43, ZOLT_PRSCURR = 44,
        ZOLT_RSETCURR = 45, ZOLT_GETPOS = 46, ZOLT_SETPOS = 47, ZOLT_FIRSTEXT = 48, ZOLT_LASTEXT = 49,
        ZOLT_NEXTEXT = 50, ZOLT_PREVEXT = 51, ZOLT_INCLUDEEXT = 52, ZOLT_ABOVEEXT = 53, ZOLT_INCBELEXT = 54,
        ZOLT_BELOWEXT = 55, ZOLT_TRAN = 56, ZOLT_OPEN_FL = 57, ZOLT_REOPEN_FL = 58, ZOLT_NONEREQ = 59,
        ZOLT_GETPOSBYKEY = 60, ZOLT_SETPOSFOR = 61;

    public const ushort RD_CONFAIL = 100, RD_INVDBPATH = 101, RD_INVDBPTR = 102, RD_INVUSER = 103,
        RD_INVTIME = 104, RD_INVPW = 105, ZOLT_SELECT = 200;

    // Query codes, the first two bytes of a ZOLT_TRAN request body.
    public const ushort INIT_ZOLT = 1, GET_BALANCE = 2, GET_GAME = 3, GET_BET_STATUS = 4, GET_PLAYER_LEVEL = 5,
        GET_LEVEL_LIMIT = 6, GET_SALE = 7, DAEMON_LOAD_ALLTYPE = 8, GET_LOTTERY = 9, GET_RESULTS = 10,
        GET_WINNING = 11, GET_SCHEME = 12, GET_DAYRESULTS = 13, ZOLT_GET_DATE_SALE_REPORT = 14,
        GET_LOTTWISE_REPORT = 15, GET_LAST_SALE = 16, GET_SCHEME2 = 17, GET_SERIES = 18, GET_OPENCLOSE = 19,
        GET_PLAYDTLS = 20, GET_MENUCODE = 21;
}
