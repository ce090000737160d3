using System.Globalization;
using System.Text;
using BetTerminal.Connectivity;
using Engine;

namespace BetTerminal.BarcodeScanner;

/// <summary>
/// The ticket barcode codec: a transaction number becomes two code digits, its digits scrambled with the
/// four code digits in turn, and two more code digits; the code digits come from the number itself, so
/// one number always gives one barcode text and the text decodes without anything else.
/// </summary>
public class BarcodeGenerator : Component
{
    /// <summary>The number that the test button encodes.</summary>
    public const string TestTranNo = "0898000008";

    public object? barcodeImage;

    /// <summary>The test button: encodes <see cref="TestTranNo"/> into the debug log.</summary>
    public IClickSource? printTicket;

    /// <summary>The last transaction-number bytes handled.</summary>
    public static byte[] tranByte = new byte[1];

    /// <summary>The last barcode bytes handled.</summary>
    public static byte[] barcodeByte = new byte[1];

    protected override void Start() =>
        printTicket?.AddClickListener(() => GenerateBarcodeString(out _, TestTranNo));

    /// <summary>
    /// The barcode text of <paramref name="tranNo"/>, the decimal text of a signed 32-bit number.
    /// </summary>
    /// <exception cref="FormatException">the text is not a 32-bit decimal number</exception>
    public static void GenerateBarcodeString(out string barcodeString, string tranNo)
    {
        tranByte = Ascii(tranNo);
        barcodeByte = new byte[tranByte.Length + 4];
        encrypt_barcode(barcodeByte, tranByte);
        barcodeString = Encoding.ASCII.GetString(barcodeByte);
        Client.DebugLog(tranNo + "Encrypted   :" + barcodeString);
    }

    /// <summary>The digit text that <paramref name="barcodeString"/> (without the leading "N") holds.</summary>
    /// <exception cref="FormatException">fewer than four characters: the text cannot be split</exception>
    public static void GenerateTranString(out string tranNo, string barcodeString)
    {
        barcodeByte = Ascii(barcodeString);
        if (barcodeByte.Length < 4) throw new FormatException("A barcode has at least four characters");
        tranByte = new byte[barcodeByte.Length - 4];
        decrypt_barcode(tranByte, barcodeByte);
        tranNo = Encoding.ASCII.GetString(tranByte);
    }

    /// <summary>
    /// The transaction number of a scanned barcode text, accepted only when encoding that number gives the
    /// same text back: a misread or foreign code yields no number.
    /// </summary>
    public static bool TryDecode(string? barcodeString, out uint tranNo)
    {
        tranNo = 0;
        if (barcodeString is null || barcodeString.Length < 5) return false;
        GenerateTranString(out string digits, barcodeString);
        if (!uint.TryParse(digits, NumberStyles.None, CultureInfo.InvariantCulture, out uint number)) return false;
        if (!int.TryParse(digits, NumberStyles.None, CultureInfo.InvariantCulture, out _)) return false;
        GenerateBarcodeString(out string again, digits);
        if (!string.Equals(again, barcodeString, StringComparison.Ordinal)) return false;
        tranNo = number;
        return true;
    }

    public static void encrypt_barcode(byte[] output, byte[] input)
    {
        string text = Encoding.ASCII.GetString(input);
        int seed = int.Parse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture);
        var code = new byte[10];
        var random = new SubtractiveRandom(seed);
        for (int n = 0; n < 4;)
        {
            int v = random.Next() % 10;
            if (v == 0) continue;
            code[n++] = (byte)('0' + v);
        }
        var scrambled = new byte[input.Length];
        int count = scramble(scrambled, input, code);
        output[0] = code[0];
        output[1] = code[1];
        Array.Copy(scrambled, 0, output, 2, count);
        output[count + 2] = code[2];
        output[count + 3] = code[3];
    }

    public static void decrypt_barcode(byte[] output, byte[] input)
    {
        int n = input.Length - 4;
        var code = new byte[10];
        code[0] = input[0];
        code[1] = input[1];
        code[2] = input[n + 2];
        code[3] = input[n + 3];
        var scrambled = new byte[n];
        Array.Copy(input, 2, scrambled, 0, n);
        unscramble(output, scrambled, code);
    }

    /// <summary>Each digit plus the code digit of its place; 10 to 18 are written "B" to "J".</summary>
    public static int scramble(byte[] output, byte[] input, byte[] code)
    {
        int c = 0;
        for (int i = 0; i < input.Length; i++)
        {
            if (code[c] == 0) c = 0;
            int v = (input[i] & 0x0F) + (code[c] & 0x0F);
            output[i] = (byte)(v < 10 ? '0' + v : v + 56);
            c++;
        }
        return input.Length;
    }

    public static void unscramble(byte[] output, byte[] input, byte[] code)
    {
        int c = 0;
        for (int i = 0; i < input.Length; i++)
        {
            if (code[c] == 0) c = 0;
            int ch = input[i];
            int v = ch < 'A' ? ch - 48 : ch - 56;
            output[i] = (byte)((v - (code[c] & 0x0F)) | 0x30);
            c++;
        }
    }

    private static byte[] Ascii(string text)
    {
        var bytes = new byte[text.Length];
        for (int i = 0; i < text.Length; i++) bytes[i] = text[i] <= 0x7F ? (byte)text[i] : (byte)'?';
        return bytes;
    }
}
