using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace BetTerminal.Connectivity;

/// <summary>A frame or reply from the server that does not hold what it announces.</summary>
public sealed class WireFormatException(string message) : Exception(message);
