using OperatorServer.Wire;

namespace OperatorServer.Accounts;

/// <summary>The outcome of a login check: 0 and the user, or a login code.</summary>
public readonly record struct LoginOutcome(int Code, UserInfo? User)
{
    public bool Accepted => Code == 0 && User is not null;

    public static LoginOutcome Refused(int code) => new(code, null);
}
