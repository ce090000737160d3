using System.Runtime.CompilerServices;

namespace BetTerminal.Connectivity;

// Fixed-width byte fields of the links' own wire records: alignment 1, exactly their declared width.

[InlineArray(5)] public struct WireBytes5 { private byte _e0; }
[InlineArray(8)] public struct WireBytes8 { private byte _e0; }
[InlineArray(15)] public struct WireBytes15 { private byte _e0; }
[InlineArray(30)] public struct WireBytes30 { private byte _e0; }
