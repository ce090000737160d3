/*
 * Carries one client request as PeerConnection.ReadRequest returns it, with its body unscrambled.
 */
using System.Buffers.Binary;
using System.Net;
using System.Net.Sockets;
using BetTerminal.Connectivity;

namespace BetTerminal.Tests.Connectivity;

public sealed record PeerRequest(ushort TranType, byte IsContinue, int Key, byte[] Body);
