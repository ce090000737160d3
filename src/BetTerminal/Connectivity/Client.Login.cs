/*
 * Connects the terminal to the game server, logs it in and changes the user's password.
 * ConnectToServer runs CnC, which opens the socket and reads the server's welcome, then LogIn,
 * which sends the login record and lets TakeLoginReply judge the answer. CnC has to come first,
 * because LogIn relies on the open clientSocket, the cleared _linkLost flag and the welcome text
 * it leaves behind. Results go into Globals, with Server_Error for the message text. Resetpassword
 * only sends its request; ResetpasswordHandler takes the reply later from ResultData.
 */
using System.Buffers.Binary;
using System.Runtime.CompilerServices;
using System.Security.Cryptography;
using BetTerminal.Data;
using Engine.Platform.Net;

namespace BetTerminal.Connectivity;

public partial class Client
{
    public const string ConnectFailedText = "Could not be connect to sever\nPlease check your connection!!";
    public const string ServerOfflineText = "Server is Offline!!\nPlease Try After Sometime!!";
    /// <summary>
    /// Differs from ServerOfflineText only in the small "s" of "sometime". This one is shown when
    /// the welcome text does not match, the other when the server answers the connect with LOGOUT.
    /// </summary>
    public const string WelcomeMismatchText = "Server is Offline!!\nPlease Try After sometime!!";
    public const string InvalidLoginText = "Invalid Login ";
    public const string NewPasswordLengthText = "The new password must have 1 to 8 characters";

    // Welcome body after the welcome text: timeval (8), timezone (8), Version (4).
    private const int WelcomeRecordsSize = 20;
    /// <summary>
    /// Byte 0 is the terminal kind, byte 1 the password flag and bytes 3 to 6 the terminal number;
    /// byte 2 is not read.
    /// </summary>
    private const int LoginReplySize = 7;

    /// <summary>The whole game-link login: connect, welcome, version check, login record and reply.</summary>
    public bool ConnectToServer()
    {
        if (Globals.CurrentProfile is null)
        {
            // Without a profile there is no server to ask: say so rather than fail at the connect.
            Globals.Server_Error = NoServerProfileText(Globals.m_gameIndex);
            ShowMessage(Globals.Server_Error);
            return false;
        }
        if (!CnC()) return false;
        if (LogIn()) return true;
        // A login that did not get through leaves no connection open behind it.
        CloseSocket();
        return false;
    }

    private bool LogIn()
    {
        // CnC cuts the server's text to the length of the local one, so this compares equal
        // lengths unless the welcome was shorter.
        if (Globals.Welcome_String_Server != Globals.Welcome_String_Local)
        {
            Globals.Server_Error = WelcomeMismatchText;
            ShowMessage(Globals.Server_Error);
            return false;
        }

        var record = new byte[LoginRecordSize];
        // The record holds the user's credentials, so it is wiped on every way out, including a
        // failed build or a send that throws.
        try
        {
            if (!TryBuildGameLoginRecord(record)) return false;
            WriteData(record, (ushort)LoginRecordSize, LOGIN);
        }
        finally
        {
            CryptographicOperations.ZeroMemory(record);
        }
        // CnC cleared this flag before connecting, so if it is set now the link broke since then
        // and waiting for a reply would be pointless.
        if (_linkLost) return false;

        if (!ReadData()) return false;
        return TakeLoginReply();
    }

    public static string NoServerProfileText(int index) =>
        "There is no server profile " + index.ToString(System.Globalization.CultureInfo.InvariantCulture) + "; the login cannot start";

    private static int LoginRecordSize => Unsafe.SizeOf<Globals.login_str>();

    /// <summary>Connects and reads the server's welcome: its clock, zone and version.</summary>
    public bool CnC()
    {
        DebugLog(Globals.IP + " " + Globals.ServerPort);
        try
        {
            // The flag is cleared and the previous socket disposed before a new one is made, so a
            // repeated login neither inherits an old loss nor leaks a connection.
            _linkLost = false;
            clientSocket?.Dispose();
            clientSocket = LinkSettings.SocketFactory.Create();
            clientSocket.ReadTimeout = LinkSettings.ReplyTimeout;
            clientSocket.Connect(Globals.IP, Globals.ServerPort, LinkSettings.ConnectTimeout);

            if (!IsSocketConnected(clientSocket) || !clientSocket.CanRead)
            {
                Globals.Server_Error = ConnectFailedText;
                ShowMessage(Globals.Server_Error);
                CloseSocket();
                return false;
            }

            // One deadline covers the header and the body together, so a server that sends in
            // small pieces cannot stretch the wait beyond ReplyTimeout.
            var deadline = Deadline.After(LinkSettings.ReplyTimeout);
            Span<byte> header = stackalloc byte[SHEADER_SIZE];
            clientSocket.ReadExactly(header, deadline);
            var welcome = ByteArrayToStructure<sheader>(header);
            // The header is passed by reference and has to be decrypted before data_size is read
            // from it. The returned array then receives the body.
            byte[] body = Decrypt_ClientHeader(ref welcome.chdr);
            int size = welcome.chdr.data_size;
            // Checked before the body is read, since the size comes from the wire. The oversized
            // body is skipped, and the exception reaches the general catch below, which shows its
            // text and closes the socket.
            if (size > BUFFSIZE1)
            {
                clientSocket.Skip(size, deadline);
                throw new WireFormatException($"The server's welcome announced {size} bytes; at most {BUFFSIZE1} are allowed");
            }
            if (size > 0)
            {
                clientSocket.ReadExactly(body.AsSpan(0, size), deadline);
                body = Decrypt_DataBuffer(welcome.chdr, body);
            }

            int textLength = Globals.Welcome_String_Local.Length;
            // The smaller length keeps bytes beyond the received body out of the text when the
            // welcome is short.
            Globals.Welcome_String_Server = AsciiChars(body.AsSpan(0, Math.Min(textLength, size)));

            // Tested ahead of the length check, so a LOGOUT with a short or empty body is still
            // reported as an offline server and not as a malformed welcome.
            if (welcome.chdr.tran_type == LOGOUT)
            {
                Globals.Server_Error = ServerOfflineText;
                ShowMessage(Globals.Server_Error);
                CloseSocket();
                return false;
            }

            // With a local text of 30 characters, for example, the body must hold at least 30 + 20
            // = 50 bytes; anything after them is ignored.
            if (size < textLength + WelcomeRecordsSize)
                throw new WireFormatException(
                    $"The server's welcome holds {size} bytes; {textLength + WelcomeRecordsSize} are needed for its clock and version");

            // On the good path Server_Error holds the welcome text, so callers must go by the
            // return value and not by whether this string is empty.
            Globals.Server_Error = Globals.Welcome_String_Server;
            var records = body.AsSpan(textLength);
            Globals.ServerTime = ByteArrayToStructure<Globals.timeval>(records);
            Globals.ServerTimeZone = ByteArrayToStructure<Globals.timezone>(records[8..]);
            Globals.m_Version = ByteArrayToStructure<Globals.Version>(records[16..]);

            // Needs ServerTime and ServerTimeZone from the lines above. It runs before the version
            // check, so the clock is taken even when the version is then refused.
            TakeServerClock();

            var profiles = Globals.socketList;
            int index = Globals.m_gameIndex;
            // Only the minor version is compared, with the one the selected profile expects. An
            // index outside the profile list also ends in the update popup.
            if (index >= 0 && index < profiles.Length && Globals.m_Version.MinorVer == profiles[index].m_minVersion)
                return true;

            ShowUpdatePopup();
            CloseSocket();
            return false;
        }
        catch (Exception e) when (e is TcpReadTimeoutException or TcpPeerClosedException)
        {
            // A silent or closing server gets one fixed text, while other exceptions show their
            // own message in the next handler.
            DebugLog(e.Message);
            Globals.Server_Error = ReadFailedText;
            ShowMessage(Globals.Server_Error);
            CloseSocket();
            return false;
        }
        catch (Exception e)
        {
            DebugLog(e.Message);
            Globals.Server_Error = e.Message;
            ShowMessage(Globals.Server_Error);
            CloseSocket();
            return false;
        }
    }

    /// <summary>The server's local wall-clock time, from its clock and zone against the device's.</summary>
    private static void TakeServerClock()
    {
        Globals.loginresponseTime = (int)RealtimeSinceStartup();
        var device = LinkSettings.DeviceClock();
        long utc = device.ToUnixTimeSeconds();
        int offsetMinutes = (int)device.Offset.TotalMinutes;
        // Seconds to add to the device's local time to get the server's. If both clocks agree, the
        // server is at UTC+5:30 (tz_minuteswest -330) and the device at UTC+1 (offset 60), the
        // result is -60 * (-330 + 60) = 16200, or 4.5 hours ahead.
        Globals.ServerTimeDiff = (int)(Globals.ServerTime.tv_sec - utc - 60L * (Globals.ServerTimeZone.tz_minuteswest + offsetMinutes));
        // DateTime is the device's local time without its offset, which is why the offset is
        // already counted in ServerTimeDiff.
        Globals.ServerDateTime = device.DateTime.AddSeconds(Globals.ServerTimeDiff);
    }

    /// <summary>Fills the 192-byte login record; false when a field cannot hold its value.</summary>
    private static bool TryBuildGameLoginRecord(Span<byte> destination)
    {
        var rec = default(Globals.login_str);
        try
        {
            // Runs before any field is filled; its exception is caught below, so the user sees the
            // reason and LogIn sends nothing.
            CheckCarried(Globals.UserName, Globals.UserPassword);
            // The terminal number that TakeLoginReply stores after an accepted login goes out
            // again with the next one.
            rec.outlet_id = Globals.machine;
            LoginFields.UserName(Globals.UserName, rec.usr_id);
            Span<byte> plain = stackalloc byte[LoginFields.PasswordWidth];
            LoginFields.GamePassword(Globals.UserPassword, plain);
            LoginFields.Transform(plain, rec.usr_pw);
            CryptographicOperations.ZeroMemory(plain);
            LoginFields.Hardware(AndroidUtil.AndroidId, rec.hwadr);
            rec.Login_Type = LoginTypeOfProfile();
            LoginFields.Info(rec.Info);
            WireRecord.Write(destination, rec);
            return true;
        }
        catch (LoginFieldException e)
        {
            // Nothing went out: the user must learn why the login does not start.
            DebugLog(e.Message);
            Globals.Server_Error = e.Message;
            ShowMessage(e.Message);
            return false;
        }
        finally
        {
            ((Span<byte>)rec.usr_pw).Clear();
        }
    }

    public const string UserNameNotCarriedText = "The user name can have at most 15 characters, of the plain Latin alphabet, digits and signs";
    public const string PasswordNotCarriedText = "The password can have at most 8 characters, of the plain Latin alphabet, digits and signs";

    /// <summary>
    /// A name or password that the login record cannot carry would go out as an empty field and be
    /// answered as a wrong login: the user is told what is wrong instead, and nothing is sent.
    /// </summary>
    private static void CheckCarried(string name, string password)
    {
        if (name.Length > LoginFields.UserWidth || !System.Text.Ascii.IsValid(name))
            throw new LoginFieldException(UserNameNotCarriedText);
        // In ASCII text one character is one byte, so the length check also proves that the
        // password fits the field.
        if (password.Length > LoginFields.PasswordWidth || !System.Text.Ascii.IsValid(password))
            throw new LoginFieldException(PasswordNotCarriedText);
    }

    /// <summary>
    /// Throws LoginFieldException when no profile has the current index, so a caller must be ready
    /// to catch it, as TryBuildGameLoginRecord does.
    /// </summary>
    internal static byte LoginTypeOfProfile()
    {
        var profiles = Globals.socketList;
        int index = Globals.m_gameIndex;
        if (index < 0 || index >= profiles.Length)
            throw new LoginFieldException(NoServerProfileText(index));
        return (byte)profiles[index].LogIn_Type;
    }

    /// <summary>The login reply: terminal kind, password demand and terminal number, or the refusal.</summary>
    private bool TakeLoginReply()
    {
        // ReadData has filled ResultData and ResultBuffer by now; a negative srv_trno means
        // refusal, here as in ResetpasswordHandler.
        int code = ResultData.srv_trno;
        int size = ResultData.chdr.data_size;
        // A refusal changes nothing of the terminal, whatever body it carries.
        if (code < 0) return RefuseLogin(code);
        if (size < LoginReplySize)
        {
            // An acceptance without its terminal number cannot be taken.
            Globals.Server_Error = $"The server's login reply holds {size} bytes; {LoginReplySize} are needed";
            ShowMessage(Globals.Server_Error);
            return false;
        }

        Globals.TempCh = (char)ResultBuffer[0];
        switch (Globals.TempCh)
        {
            case 'W' or 'R' or 'E':
                Globals.UserType = 0;
                break;
            // These kinds are turned away even though the server's code was not negative;
            // returning false makes ConnectToServer close the link.
            case 'U' or 'S' or 'M':
                Globals.Server_Error = InvalidLoginText;
                Globals.UserType = 1;
                ShowMessage(Globals.Server_Error);
                return false;
        }
        // A "1" clears the flag, and any other value leaves it as it was.
        if (ResultBuffer[1] == (byte)'1') Globals.changePasswd = false;
        // Little-endian: the bytes 39 30 00 00 (hex) give 0x3039, terminal 12345.
        Globals.machine = BinaryPrimitives.ReadUInt32LittleEndian(ResultBuffer.AsSpan(3, 4));
        return true;
    }

    private static bool RefuseLogin(int code)
    {
        ShowLoginError(code);
        return false;
    }

    /// <summary>The login table's text of a refusal, or a plain one with the code when the table has none.</summary>
    private static void ShowLoginError(int code)
    {
        // An entry of blanks counts as missing, so the user does not get an empty message.
        string text = TryGetLoginError(code, out var known) && known.Trim().Length > 0 ? known : UnknownCodeText(code);
        Globals.Server_Error = text;
        ShowMessage(text);
    }

    /// <summary>The password-field transform of an 8-byte field, into a new array.</summary>
    public static byte[] Encrypt(byte[] s)
    {
        var output = new byte[s.Length];
        LoginFields.Transform(s, output);
        return output;
    }

    /// <summary>Sends a password change; the reply comes through the receive poll.</summary>
    public void Resetpassword(string oldpwd, string newpwd)
    {
        if (string.IsNullOrEmpty(newpwd) || newpwd.Length > LoginFields.PasswordWidth)
        {
            // Such a password would go out as an all-zero field.
            Globals.Server_Error = NewPasswordLengthText;
            ShowMessage(Globals.Server_Error);
            return;
        }
        var rec = default(chgpw_str1);
        var bytes = new byte[Unsafe.SizeOf<chgpw_str1>()];
        Span<byte> plain = stackalloc byte[LoginFields.PasswordWidth];
        try
        {
            LoginFields.UserName(Globals.UserName, rec.usrid);
            // Both passwords pass through the same buffer, so the old one must be transformed into
            // the record before the new one overwrites it.
            LoginFields.GamePassword(oldpwd, plain);
            LoginFields.Transform(plain, rec.oldpassword);
            LoginFields.GamePassword(newpwd, plain);
            LoginFields.Transform(plain, rec.newpassword);
            WireRecord.Write(bytes, rec);
            SendOrSay(bytes, (ushort)bytes.Length, CHG_PW);
        }
        catch (LoginFieldException e)
        {
            DebugLog(e.Message);
            Globals.Server_Error = e.Message;
            ShowMessage(e.Message);
        }
        finally
        {
            CryptographicOperations.ZeroMemory(plain);
            CryptographicOperations.ZeroMemory(bytes);
            ((Span<byte>)rec.oldpassword).Clear();
            ((Span<byte>)rec.newpassword).Clear();
        }
    }

    /// <summary>The reply to a password change.</summary>
    public void ResetpasswordHandler()
    {
        if (ResultData.srv_trno < 0)
        {
            ShowLoginError(ResultData.srv_trno);
            Globals.PasswordResetSucessfuly = false;
            return;
        }
        // The flags change only once the server has accepted, not when the request is sent; a
        // refusal leaves changePasswd and ispasssetReq alone.
        Globals.PasswordResetSucessfuly = true;
        Globals.changePasswd = false;
        Globals.ispasssetReq = true;
    }

    private static string AsciiChars(ReadOnlySpan<byte> bytes)
    {
        // Each byte becomes the character of the same value, so 0xE9 stays U+00E9 where an ASCII
        // decoder would put "?", and the text keeps the byte count.
        var chars = new char[bytes.Length];
        for (int i = 0; i < bytes.Length; i++) chars[i] = (char)bytes[i];
        return new string(chars);
    }
}
