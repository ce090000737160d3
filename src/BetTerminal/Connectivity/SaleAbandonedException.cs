using System.Buffers.Binary;
using System.Runtime.CompilerServices;
using Engine;

namespace BetTerminal.Connectivity;

/// <summary>A bet that has no wire form: the whole sale is dropped.</summary>
internal sealed class SaleAbandonedException(string message) : Exception(message);
