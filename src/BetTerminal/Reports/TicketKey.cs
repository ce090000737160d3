using System.Globalization;
using Engine;

namespace BetTerminal.Reports;

/// <summary>What the previous-tickets list hands to the slip: the ticket, its draw and when it was issued (when known).</summary>
public sealed record TicketKey(uint Tran, char Letter, DateTime Draw, double Rate, string GameCode, string GameName, DateTime? Issued = null);
