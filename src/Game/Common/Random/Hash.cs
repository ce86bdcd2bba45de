using System.Security.Cryptography;
using System.Text;

namespace Common.Utils;

/// <summary>Text digests.</summary>
public static class Hash
{
    /// <summary>The lower-case hex MD5 of the text as ASCII (other characters count as "?").</summary>
    public static string CalculateMD5Hash(string input) =>
        Convert.ToHexStringLower(MD5.HashData(Encoding.ASCII.GetBytes(input)));
}
