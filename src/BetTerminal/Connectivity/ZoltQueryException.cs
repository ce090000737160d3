using System.Buffers.Binary;
using System.Runtime.CompilerServices;

namespace BetTerminal.Connectivity;

/// <summary>A record-database query that failed: its exchange, its request or its reply.</summary>
public sealed class ZoltQueryException(string message, Exception? inner = null) : Exception(message, inner);
