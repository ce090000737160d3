using System.Buffers.Binary;
using System.Runtime.CompilerServices;
using Engine;

namespace BetTerminal.Connectivity;

/// <summary>The sale does not fit one frame.</summary>
internal sealed class SaleTooLargeException() : Exception("The sale does not fit one frame");
