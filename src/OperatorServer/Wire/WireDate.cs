using System.Globalization;
using OperatorServer.Games.Rules;

namespace OperatorServer.Wire;

/// <summary>The wire date: day, month, year (16-bit).</summary>
public readonly record struct WireDate(byte Day, byte Month, short Year)
{
    public const int Size = 4;

    public static WireDate Of(DateOnly date) => new((byte)date.Day, (byte)date.Month, (short)date.Year);

    public static WireDate Read(ref WireReader r) => new(r.U8(), r.U8(), r.I16());

    public void Write(WireWriter w) => w.U8(Day).U8(Month).I16(Year);

    /// <summary>The date it names, or null when it names none.</summary>
    public DateOnly? ToDate() =>
        Year is >= 1 and <= 9999 && Month is >= 1 and <= 12 && Day >= 1 && Day <= DateTime.DaysInMonth(Year, Month)
            ? new DateOnly(Year, Month, Day)
            : null;
}
