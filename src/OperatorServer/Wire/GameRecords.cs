namespace OperatorServer.Wire;

/// <summary>
/// The 192-byte login record that both links carry: terminal number, user, password field, device
/// identifier, login type letter and a filler.
/// </summary>
public sealed record LoginRecord(uint OutletId, string UserId, byte[] Password, string HardwareId, byte LoginType)
{
    public const int Size = 192;
    public const int UserWidth = 15;
    public const int HardwareWidth = 12;

    public static LoginRecord Decode(ReadOnlySpan<byte> body)
    {
        if (body.Length < Size)
            throw new MalformedFrameException($"a login record needs {Size} bytes, {body.Length} came");
        var r = new WireReader(body);
        uint outlet = r.U32();
        string user = WireText.Trimmed(r.Bytes(UserWidth));
        byte[] password = r.Bytes(PasswordField.Width).ToArray();
        string hardware = WireText.Trimmed(r.Bytes(HardwareWidth));
        byte loginType = r.U8();
        return new LoginRecord(outlet, user, password, hardware, loginType);
    }

    /// <summary>The password never appears in a record's text.</summary>
    public override string ToString() =>
        $"LoginRecord {{ OutletId = {OutletId}, UserId = {UserId}, HardwareId = {HardwareId}, LoginType = {(char)LoginType} }}";
}

/// <summary>The 31-byte password change: user, old and new password fields (both transformed).</summary>
public sealed record ChangePasswordRecord(string UserId, byte[] OldPassword, byte[] NewPassword)
{
    public const int Size = 31;

    public static ChangePasswordRecord Decode(ReadOnlySpan<byte> body)
    {
        if (body.Length < Size)
            throw new MalformedFrameException($"a password change needs {Size} bytes, {body.Length} came");
        var r = new WireReader(body);
        string user = WireText.Trimmed(r.Bytes(LoginRecord.UserWidth));
        byte[] old = r.Bytes(PasswordField.Width).ToArray();
        byte[] @new = r.Bytes(PasswordField.Width).ToArray();
        return new ChangePasswordRecord(user, old, @new);
    }

    public override string ToString() => $"ChangePasswordRecord {{ UserId = {UserId} }}";
}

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
