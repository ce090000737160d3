using BetTerminal.Connectivity;

namespace BetTerminal.Tests.Connectivity;

internal static class LinkTestState
{
    public static void Reset()
    {
        Globals.ResetForTests();
        BetTerminal.Games.ScreenState.ResetForTests();
        // The session state's own reset leaves static fields as they are on this runtime; the links'
        // fields are restored here one by one.
        Globals.Server_Error = "";
        Globals.Welcome_String_Local = "";
        Globals.Welcome_String_Server = "";
        Globals.UserName = "";
        Globals.UserPassword = "";
        Globals.UserType = -1;
        Globals.machine = 0;
        Globals.TempCh = '\0';
        Globals.changePasswd = true;
        Globals.ispasssetReq = false;
        Globals.PasswordResetSucessfuly = false;
        Globals.isLoggedIn = false;
        Globals.DataBytes = null;
        Globals.str.Clear();
        Globals.MenuItems.Clear();
        Globals.GameList = null;
        Globals.CurrentGameNumber = -1;
        Globals.DrawTimeArray = null;
        Globals.DrawTimeArray3D = null;
        Globals.limit = null;
        Globals.NumberOfLevels = 0;
        Globals.currentGameLevel = -1;
        Globals.MaxDebitBalance = 0;
        Globals.tran_bal = 0;
        Globals.UserMoney = 98765432923;
        Globals.GetGameSeriesList = new();
        Globals.SetGameSeriesList = new();
        Globals.MenuCode = null;
        Globals.m_gameIndex = 2;
        Globals.ServerDateTime = default;
        Globals.loginresponseTime = 0;
        Globals.m_Version = default;
        Globals.socketList = ServerProfiles.BuildTable();
        NullRequest.counterTime = 0;
        NullRequest.zoltTimeOut = 0;
        Client.clientObj = null;
        ZOLT.objZolt = null;
        ZOLT.saleReport = null;
        ZOLT.gamewiseSalereport = null;
        ZOLT.srvtran_Details_ = null;
    }
}
