/*
 * Turns the body of a password-change request into a trimmed user name and two 8-byte fields. The
 * fields stay transformed here; PasswordField does the comparing and recovering.
 */
namespace OperatorServer.Wire;

/// <summary>The 31-byte password change: user, old and new password fields (both transformed).</summary>
public sealed record ChangePasswordRecord(string UserId, byte[] OldPassword, byte[] NewPassword)
{
    /// <summary>
    /// The user name takes 15 bytes and each password field 8: 15 + 8 + 8 = 31.
    /// </summary>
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
