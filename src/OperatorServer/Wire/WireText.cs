namespace OperatorServer.Wire;

/// <summary>Decoding of the fixed-width ASCII fields that requests carry.</summary>
public static class WireText
{
    /// <summary>The field's characters with blanks and zero bytes removed at both ends.</summary>
    public static string Trimmed(ReadOnlySpan<byte> field)
    {
        int start = 0, end = field.Length;
        while (start < end && IsFiller(field[start])) start++;
        while (end > start && IsFiller(field[end - 1])) end--;
        var chars = new char[end - start];
        for (int i = start; i < end; i++)
            chars[i - start] = (char)field[i];
        return new string(chars);
    }

    private static bool IsFiller(byte b) => b is 0 or (byte)' ' or (byte)'\t' or (byte)'\r' or (byte)'\n';
}
