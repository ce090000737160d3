namespace BetTerminal.Data;

// Price factors ("Mrp") and multipliers ("Pay") of every game, from the payout-scheme queries.
public static partial class Globals
{
    // Roulette.
    public static float RouletteMrp, RSinglePay, RDoublePay, RTriplePay, RQuadruplePay, RQuintuple, RHextuplePay, RDuoDecuplePay, ROctoDecuplePay;

    // Three-digit wheels.
    public static float TripleMrp, TSinglePay, TDoublePay, TTriplePay;

    // Keno: pay table [numbers caught - 1, numbers picked - 1].
    public static float KenoMrp;
    public static float[,] KenoPay = new float[10, 10];

    // Horse race: one multiplier per scheme line, in the server's order.
    public static float DerbyMrp;
    public static float[] DerbyPay = Array.Empty<float>();

    // Baccarat.
    public static float BaccaratMrp, B_PlayerPay, B_BankerPay, B_BankerPayWintotal6, B_TiePay, B_ADPlayerPay, B_ADBankerPay, B_AD, B_PDPlayerPay, B_PDBankerPay;

    // Andar Bahar.
    public static float ABMrp, AB_ABPay, AB_ABPay1stCard, AB_SixCardPay, AB_CardTypePay, AB_ColorPay, AB_PCardPay;

    // Three Dice (also filled by the Up/Down scheme).
    public static float TDMrp, TD_AnyTrioPay, TD_ParTrioPay, TD_ParDoublePay, TD_2DicePay, TD_Total_4_17Pay, TD_Total_5_16Pay,
        TD_Total_6_15Pay, TD_Total_7_14Pay, TD_Total_8_13Pay, TD_Total_9_12Pay, TD_Total_10_11Pay, TD_AnyOne_1Pay,
        TD_AnyOne_2Pay, TD_AnyOne_3Pay, TD_SMEOPay;

    // Matka.
    public static float MatkaMrp, MTK_AkdaPay, MTK_SPPay, MTK_DPPay, MTK_TriplePay;

    // One-digit wheels.
    public static float SingleMrp, SinglePay;

    // Two-digit wheel.
    public static float DoubleMrp, FSinglePay, SSinglePay, DoublePay;

    // Number tables and the scratch card.
    public static float Pick3Mrp, DoubleDigitMrp, JokerMrp, UpDownMrp, scratchMrp;

    /// <summary>Prize lines of the scratch card.</summary>
    public static List<zolt_win_struct_detail> prize = new();
}
