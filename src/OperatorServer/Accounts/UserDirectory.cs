using OperatorServer.Wire;

namespace OperatorServer.Accounts;

/// <summary>
/// The users that may log in, with their current passwords. Passwords change at run time (a
/// password change, a demanded new password), so every read and write goes through one lock.
/// </summary>
public sealed class UserDirectory
{
    private sealed class Entry(UserSettings settings)
    {
        public UserSettings Settings { get; } = settings;
        public string Password { get; set; } = settings.Password;
        public bool MustChange { get; set; } = settings.MustChangePassword;

        public UserInfo Info => new(Settings.Name, Settings.TerminalNumber, Settings.TerminalKind, MustChange);
    }

    private readonly object _lock = new();
    private readonly Dictionary<string, Entry> _users = new(StringComparer.Ordinal);
    private readonly PasswordField _field;

    public UserDirectory(IEnumerable<UserSettings> users, PasswordField field)
    {
        _field = field;
        var terminals = new HashSet<uint>();
        foreach (UserSettings user in users)
        {
            if (user.Name.Length is 0 or > LoginRecord.UserWidth || user.Name.Any(c => c is <= ' ' or > '~'))
                throw new ArgumentException($"user name \"{user.Name}\" cannot be carried by the login record");
            if (!PasswordField.IsUsable(user.Password) || field.Transform(PasswordField.GameField(user.Password)) is null)
                throw new ArgumentException($"the password of \"{user.Name}\" cannot be carried by the login fields");
            if (user.RefusalCode != 0 && (!LoginError.IsKnown(user.RefusalCode) || user.RefusalCode == LoginError.OperationFail))
                throw new ArgumentException($"refusal code {user.RefusalCode} of \"{user.Name}\" is not a login code the terminal shows");
            if (!terminals.Add(user.TerminalNumber) || !_users.TryAdd(user.Name, new Entry(user)))
                throw new ArgumentException($"user \"{user.Name}\" or terminal {user.TerminalNumber} is listed twice");
        }
    }

    public IReadOnlyList<UserInfo> All
    {
        get { lock (_lock) return _users.Values.Select(e => e.Info).ToList(); }
    }

    public UserInfo? Find(string name)
    {
        lock (_lock) return _users.TryGetValue(name, out Entry? e) ? e.Info : null;
    }

    /// <summary>The game-link login: the password field arrives transformed.</summary>
    public LoginOutcome CheckGameLogin(string name, ReadOnlySpan<byte> transformedPassword)
    {
        lock (_lock)
        {
            if (!_users.TryGetValue(name, out Entry? e))
                return LoginOutcome.Refused(LoginError.InvalidUser);
            if (!_field.MatchesGame(transformedPassword, e.Password))
                return LoginOutcome.Refused(LoginError.InvalidPassword);
            return e.Settings.RefusalCode != 0 ? LoginOutcome.Refused(e.Settings.RefusalCode) : new LoginOutcome(0, e.Info);
        }
    }

    /// <summary>
    /// The record-database login: the password arrives in clear, and the terminal number must be
    /// the one that the game-link login gave this user.
    /// </summary>
    public LoginOutcome CheckDbLogin(string name, ReadOnlySpan<byte> clearPassword, uint terminalNumber)
    {
        lock (_lock)
        {
            if (!_users.TryGetValue(name, out Entry? e))
                return LoginOutcome.Refused(LoginError.InvalidUser);
            if (!PasswordField.MatchesClear(clearPassword, e.Password))
                return LoginOutcome.Refused(LoginError.InvalidPassword);
            if (e.Settings.RefusalCode != 0)
                return LoginOutcome.Refused(e.Settings.RefusalCode);
            return terminalNumber != e.Settings.TerminalNumber
                ? LoginOutcome.Refused(LoginError.InvalidTerminal)
                : new LoginOutcome(0, e.Info);
        }
    }

    /// <summary>
    /// A password change by the user logged in on the session: 0 when done, otherwise the login code
    /// of the refusal. The change names its user; it may only be the session's own.
    /// </summary>
    public int ChangePassword(string sessionUser, ChangePasswordRecord change)
    {
        lock (_lock)
        {
            if (!string.Equals(change.UserId, sessionUser, StringComparison.Ordinal) || !_users.TryGetValue(sessionUser, out Entry? e))
                return LoginError.InvalidUser;
            if (!_field.MatchesGame(change.OldPassword, e.Password))
                return LoginError.InvalidPassword;
            string? newPassword = _field.Recover(change.NewPassword);
            if (newPassword is null || !PasswordField.IsUsable(newPassword)
                || _field.Transform(PasswordField.GameField(newPassword)) is null)
                return LoginError.NotPermitted;
            e.Password = newPassword;
            e.MustChange = false;
            return 0;
        }
    }

    /// <summary>The next login of the user is told to set a new password.</summary>
    public void DemandNewPassword(string name, bool demand = true)
    {
        lock (_lock) Get(name).MustChange = demand;
    }

    private Entry Get(string name) =>
        _users.TryGetValue(name, out Entry? e) ? e : throw new ArgumentException($"no user \"{name}\"", nameof(name));
}
