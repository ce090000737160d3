namespace OperatorServer.Wire;

/// <summary>Transaction types of the game link that this server speaks or will speak.</summary>
public static class GameTranType
{
    public const ushort Welcome = 1;
    public const ushort WelcomeVerNo = 2;
    public const ushort Login = 3;
    /// <summary>As the type of the welcome frame it tells the terminal that the server is offline.</summary>
    public const ushort Logout = 4;
    public const ushort ChangePassword = 6;
    public const ushort LastResult = 14;
    public const ushort NoneRequest = 15;
    public const ushort SaleTran = 128;
    public const ushort AutoCrWinning = 133;
    public const ushort SetLimitBySvr = 141;
    public const ushort SetOnlineAmount = 151;
    public const ushort ImmediateBalanceAmount = 152;
    public const ushort TicketCancel = 167;
    public const ushort SetLimitBySvr4S = 170;
    public const ushort CrWinning2 = 177;
    public const ushort BetStartStop = 215;
    public const ushort SetPlayerLevel = 216;
    public const ushort BroadcastResult = 220;
    public const ushort SpinResultEntry = 221;
    public const ushort BroadcastBetStartStop = 222;
    public const ushort WebTranType = 225;
}
