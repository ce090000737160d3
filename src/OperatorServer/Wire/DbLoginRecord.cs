namespace OperatorServer.Wire;

/// <summary>
/// The 211-byte body of the record-database login: a six-byte tag, the terminal's server-clock
/// reading, the tag again, the login record with the password in clear, and an int16 1.
/// </summary>
public sealed record DbLoginRecord(byte[] Tag, byte[] TagAgain, int ClockSeconds, LoginRecord Login)
{
    public const int Size = 211;
    public const int TagWidth = 6;

    public static DbLoginRecord Decode(ReadOnlySpan<byte> body)
    {
        if (body.Length < Size)
            throw new MalformedFrameException($"a record-database login needs {Size} bytes, {body.Length} came");
        var r = new WireReader(body);
        byte[] tag = r.Bytes(TagWidth).ToArray();
        int clock = r.I32();
        byte[] again = r.Bytes(TagWidth).ToArray();
        LoginRecord login = LoginRecord.Decode(r.Bytes(LoginRecord.Size));
        return new DbLoginRecord(tag, again, clock, login);
    }

    public override string ToString() => $"DbLoginRecord {{ ClockSeconds = {ClockSeconds}, Login = {Login} }}";
}
