/*
 * Pins the wire bytes that Client and ZOLT produce and read. Each key byte, lowest first, is added
 * modulo 256 to header bytes 0 to 7 and to the body, while the key itself travels in clear at
 * bytes 8 to 11. Most tests compare against bytes worked out by hand; the theory compares against
 * Reference, a slow loop over the same rule, and then undoes the scrambling. The key is passed in
 * as a constant, so no test depends on the clock.
 */
using BetTerminal.Connectivity;

namespace BetTerminal.Tests.Connectivity;

/// <summary>Golden bytes of the time-keyed scrambling of both links.</summary>
public class ScramblingTests
{
    private const int Key = 0x04030201; // wire order 01 02 03 04

    private static byte[] Hex(string s) => Convert.FromHexString(s.Replace(" ", ""));
    private static string Hex(ReadOnlySpan<byte> b) => Convert.ToHexString(b);

    /// <summary>The rule written out plainly, to check the fast path against.</summary>
    internal static byte[] Reference(byte[] plain, int headerLength, int key)
    {
        // GetBytes follows the machine's byte order, so this matches the wire order only on a
        // little-endian machine.
        var k = BitConverter.GetBytes(key);
        var wire = plain.ToArray();
        // The cast drops the carry: 0xFF plus key byte 0x02 gives 0x01, and nothing spills into
        // the next byte.
        for (int i = 0; i < 8; i++) wire[i] = (byte)(plain[i] + k[i % 4]);
        // Whatever plain holds at bytes 8 to 11 is overwritten, so callers may leave the key field
        // zero.
        k.CopyTo(wire, 8);
        // The key index restarts at 0 with the body instead of running on from the header.
        for (int j = 0; j < plain.Length - headerLength; j++)
            wire[headerLength + j] = (byte)(plain[headerLength + j] + k[j % 4]);
        return wire;
    }

    [Fact]
    public void Keep_alive_request_is_twelve_bytes_with_its_header_scrambled()
    {
        var frame = Client.Encrypt_ClintBF(new Client.client_buffer
        {
            chdr = new Client.cheader { tran_type = Client.NONE_REQUEST, data_size = 0, encrypt = Key },
        });
        Assert.Equal(Client.BUFFSIZE1, frame.Length);
        // Only the first byte shows the type: 0x0F + 0x01 = 0x10. The other seven header bytes
        // were zero and so repeat the key, and the last four are the key in clear.
        Assert.Equal("100203040102030401020304", Hex(frame.AsSpan(0, 12)));
        // The frame array keeps its full size even without a body, and the unused rest must stay
        // zero, not scrambled.
        Assert.All(frame.AsSpan(12).ToArray(), b => Assert.Equal(0, b));
    }

    [Fact]
    public void Record_database_query_golden_bytes()
    {
        // GET_BET_STATUS for game code "AB123X": code, 6-byte code, 4 zero bytes.
        var body = Hex("0400 414231323358 00000000");
        var frame = ZOLT.Encrypt_ClintBF(new ZOLT.zolt_client_bf
        {
            hdr = new ZOLT.zolt_hdr { tran_type = ZOLT.ZOLT_TRAN, len = 12, encrypt = Key },
            buffer = body,
        });
        Assert.Equal(12 + ZOLT.BUFFSIZE, frame.Length); // len + 1024
        // Type 0x38 + 01 = 39 and length 0x0C + 03 = 0F. In the body 41 + 03 = 44 and 58 + 04 =
        // 5C, and the four zero bytes come out as the key.
        Assert.Equal(
            "390 20F04 01020304 01020304 0502 4446 3234 365C 01020304".Replace(" ", ""),
            Hex(frame.AsSpan(0, 24)));
    }

    [Fact]
    public void Record_database_keep_alive_is_type_59_and_twelve_bytes()
    {
        var frame = ZOLT.Encrypt_ClintBF(new ZOLT.zolt_client_bf
        {
            hdr = new ZOLT.zolt_hdr { tran_type = ZOLT.ZOLT_NONEREQ, len = 0, encrypt = Key },
        });
        Assert.Equal("3C0203040102030401020304", Hex(frame.AsSpan(0, 12)));
    }

    [Fact]
    public void Key_bytes_are_taken_least_significant_first()
    {
        // A key whose lowest byte is 0 leaves header bytes 0 and 4 and body bytes 0, 4, 8 as they were.
        const int key = 0x0A0B0C00;
        var body = Enumerable.Range(0x40, 12).Select(i => (byte)i).ToArray();
        var frame = Client.Encrypt_ClintBF(new Client.client_buffer
        {
            chdr = new Client.cheader { tran_type = 0x3344, data_size = 12, iscontinue = 0, encrypt = key },
            buffer = body,
        });
        // The low byte of the type goes first on the wire, so 0x3344 starts with 0x44; adding key
        // byte 0 leaves it alone.
        Assert.Equal(0x44, frame[0]);
        Assert.Equal(0x00, frame[4]);
        Assert.Equal((byte)(0x33 + 0x0C), frame[1]);
        Assert.Equal("000C0B0A", Hex(frame.AsSpan(8, 4)));
        Assert.Equal([0x40, 0x44, 0x48], new[] { frame[12], frame[16], frame[20] });
        Assert.Equal((byte)(0x41 + 0x0C), frame[13]);
    }

    [Fact]
    public void Same_second_same_bytes_another_second_other_bytes()
    {
        byte[] Send(int key) => Client.Encrypt_ClintBF(new Client.client_buffer
        {
            chdr = new Client.cheader { tran_type = Client.LOGIN, data_size = 4, encrypt = key },
            buffer = [1, 2, 3, 4],
        }).AsSpan(0, 16).ToArray();

        Assert.Equal(Send(1_700_000_000), Send(1_700_000_000));
        // The two keys differ only in their lowest byte, so just header bytes 0 and 4 change, each
        // by one.
        Assert.NotEqual(Send(1_700_000_000).AsSpan(0, 8).ToArray(), Send(1_700_000_001).AsSpan(0, 8).ToArray());
    }

    [Fact]
    public void Reply_header_unscrambles_its_first_eight_bytes_only_and_the_body_wraps_around()
    {
        // Type 3, 4-byte body, srv_trno -5 and send_count 1 in clear.
        var wire = Hex("04 02 07 04 01 02 03 04 01 02 03 04  FB FF FF FF 00 01 00 00 00 00 00 00");
        var reply = Client.ByteArrayToStructure<Client.sheader>(wire);
        // The header is passed by ref and corrected in place, so type and size can be read only
        // after this call; the returned buffer holds the same plain bytes.
        var headerBuffer = Client.Decrypt_ClientHeader(ref reply.chdr);
        Assert.Equal(Client.LOGIN, reply.chdr.tran_type);
        Assert.Equal(4, reply.chdr.data_size);
        Assert.Equal(Key, reply.chdr.encrypt);
        Assert.Equal(-5, reply.srv_trno);
        Assert.Equal(1, reply.send_count);
        Assert.Equal("0300040000000000", Hex(headerBuffer.AsSpan(0, 8)));

        var body = Client.Decrypt_DataBuffer(reply.chdr, Hex("53 01 35 34"));
        Assert.Equal(Client.BUFFSIZE1, body.Length);
        // Subtraction wraps as well: 0x01 - 0x02 gives 0xFF.
        Assert.Equal("52FF3230", Hex(body.AsSpan(0, 4)));
        // Past data_size the buffer stays zero; unscrambling it too would have left 0xFF here.
        Assert.Equal(0, body[4]);
    }

    /// <summary>
    /// Length 5 ends in the middle of a key cycle, 0 has no body, and 31988 is the largest body
    /// allowed. The keys include bytes 0x00 and 0xFF, where adding does nothing or always wraps
    /// except on zero.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(5, 0x7F00FF01)]
    [InlineData(12288, unchecked((int)0xDEADBEEF))]
    [InlineData(31988, -1)]
    public void Fast_path_matches_the_plain_rule_and_round_trips(int bodyLength, int key)
    {
        // Seeding with the length gives the same body on each run, so a failure can be repeated.
        var rng = new Random(bodyLength);
        var body = new byte[bodyLength];
        rng.NextBytes(body);
        var frame = Client.Encrypt_ClintBF(new Client.client_buffer
        {
            chdr = new Client.cheader { tran_type = 128, data_size = (ushort)bodyLength, encrypt = key },
            buffer = body,
        });
        var plain = new byte[12 + bodyLength];
        plain[0] = 128;
        BitConverter.GetBytes((ushort)bodyLength).CopyTo(plain, 2);
        body.CopyTo(plain, 12);
        Assert.Equal(Hex(Reference(plain, 12, key)), Hex(frame.AsSpan(0, 12 + bodyLength)));

        var back = frame.AsSpan(12, bodyLength).ToArray();
        // Works in place, hence the copy taken from the frame first.
        FrameScrambler.UnscrambleBody(back, key);
        Assert.Equal(body, back);
    }

    [Fact]
    public void A_request_body_holds_at_most_31988_bytes()
    {
        // 31988 body bytes and the 12-byte header make 32000; one byte more must throw rather than
        // be cut off.
        Assert.Throws<ArgumentOutOfRangeException>(() => Client.Encrypt_ClintBF(new Client.client_buffer
        {
            chdr = new Client.cheader { data_size = 31989 },
            buffer = new byte[31989],
        }));
    }

    [Fact]
    public void Record_database_body_unscrambles_to_exactly_its_length()
    {
        var hdr = new ZOLT.zolt_hdr { len = 3, encrypt = Key };
        // Four bytes go in but len is 3, so the trailing 09 is dropped. Unlike the game link's
        // body buffer, this result has no padding.
        Assert.Equal("FF0000", Hex(ZOLT.Decrypt_DataBuffer(hdr, Hex("00 02 03 09"))));
        Assert.Empty(ZOLT.Decrypt_DataBuffer(new ZOLT.zolt_hdr { len = 0, encrypt = Key }, []));
        var header = ZOLT.Decrypt_ClientHeader(Hex("39 02 0F 04 01 02 03 04 01 02 03 04"));
        Assert.Equal(ZOLT.BUFFSIZE, header.Length);
        // Bytes 8 to 11 come back untouched because they are the key, not scrambled data.
        Assert.Equal("38000C00000000000102030400", Hex(header.AsSpan(0, 13)));
    }
}
