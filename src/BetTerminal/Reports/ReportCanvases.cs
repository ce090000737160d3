using System.Numerics;
using BetTerminal.Art;
using Engine;

namespace BetTerminal.Reports;

/// <summary>The report canvases of one scene, as the builder made them.</summary>
public sealed record ReportCanvases(
    OpeingCloseingCanvas Statement, LotteryInfoCanvas PreviousTickets, ReportSheet DayWise, GameWiseReport GameWise,
    ResultSheet Results, FourDigitResultCanvas FourDigit, ResultSheet1 ResultDialog, DateTimePicker Picker);
