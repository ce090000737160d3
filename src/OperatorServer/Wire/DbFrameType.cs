using System.Buffers.Binary;

namespace OperatorServer.Wire;

/// <summary>Frame types of the record-database link in use.</summary>
public static class DbFrameType
{
    public const ushort Login = 1;
    public const ushort Tran = 56;
    public const ushort NoneRequest = 59;
}
