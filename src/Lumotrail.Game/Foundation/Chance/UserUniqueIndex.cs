using System.Buffers.Binary;
using System.Security.Cryptography;
using System.Text;
using Orvane;

namespace VexModule.Utility;

/// <summary>Spreads players evenly over groups, each always into the same one.</summary>
public static class UserUniqueIndex
{
    static byte[]? hashedVid;

    public static byte[] HashedVid => hashedVid ??= MD5.HashData(Encoding.ASCII.GetBytes(Profile.VID));

    /// <summary>From 0 up to, but not including, the size of <paramref name="max"/>; 0 sets no limit.</summary>
    public static int GetUniqueIndex(int max)
    {
        // int.MinValue has no positive twin: the mask makes it 0.
        var index = (int)(Math.Abs((long)BinaryPrimitives.ReadInt32LittleEndian(HashedVid)) & int.MaxValue);
        return max == 0 ? index : index % max;
    }
}
