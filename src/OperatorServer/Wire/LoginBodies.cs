namespace OperatorServer.Wire;

/// <summary>Bodies that the game link's login exchange sends.</summary>
public static class LoginBodies
{
    public const int WelcomeSize = 20;
    public const int LoginReplySize = 8;

    /// <summary>
    /// The welcome: the server clock (seconds since 1970 UTC, and an unused microsecond field), its
    /// zone as minutes west of UTC (and an unused daylight field), and its major and minor version.
    /// </summary>
    public static byte[] Welcome(int clockSeconds, int minutesWest, short majorVersion, short minorVersion) =>
        new WireWriter(WelcomeSize)
            .I32(clockSeconds).I32(0)
            .I32(minutesWest).I32(0)
            .I16(majorVersion).I16(minorVersion)
            .ToArray();

    /// <summary>
    /// The login reply: terminal-kind letter, "1" when no new password is demanded ("0" otherwise),
    /// one unread byte, the terminal number at offset 3, and one byte that rounds the record to 8.
    /// </summary>
    public static byte[] LoginReply(char terminalKind, bool newPasswordDemanded, uint terminalNumber) =>
        new WireWriter(LoginReplySize)
            .Char(terminalKind)
            .Char(newPasswordDemanded ? '0' : '1')
            .U8(0)
            .U32(terminalNumber)
            .U8(0)
            .ToArray();
}
