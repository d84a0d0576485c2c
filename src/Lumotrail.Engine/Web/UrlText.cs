using System.Buffers;
using System.Net;
using System.Text;

namespace Lumotrail.Engine.Web;

/// <summary>Text as a query or a form carries it: a space is "+", and a reserved byte is "%" and two lower-case hex digits.</summary>
public static class UrlText
{
    static readonly SearchValues<byte> Reserved = SearchValues.Create("""@&;:<>=?"'/\!#%+$,{}|^[]`"""u8);

    public static string Escape(string text)
    {
        var escaped = new StringBuilder(text.Length);
        foreach (var code in Encoding.UTF8.GetBytes(text))
        {
            if (code is < (byte)' ' or > (byte)'~' || Reserved.Contains(code))
                escaped.Append($"%{code:x2}");
            else
                escaped.Append(code == ' ' ? '+' : (char)code);
        }

        return escaped.ToString();
    }

    public static string Unescape(string text) => WebUtility.UrlDecode(text);
}
