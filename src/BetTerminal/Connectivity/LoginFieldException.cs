using System.Text;

namespace BetTerminal.Connectivity;

/// <summary>
/// A login or password-change field that cannot hold its value. Its message never carries the value.
/// </summary>
public sealed class LoginFieldException(string message) : Exception(message);
