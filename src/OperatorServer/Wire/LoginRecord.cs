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
