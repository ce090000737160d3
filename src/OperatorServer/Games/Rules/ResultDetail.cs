using System.Globalization;

namespace OperatorServer.Games.Rules;

/// <summary>One result detail as the broadcast and the result lists carry it: four fixed-width texts.</summary>
public readonly record struct ResultDetail(string PrizeNo, string ResNo, string Slno, string TNo)
{
    public const int PrizeWidth = 2, ResWidth = 4, SlnoWidth = 4, TNoWidth = 8;

    public static ResultDetail Value(string slno, string prizeNo = "") => new(prizeNo, "", slno, "");
}
