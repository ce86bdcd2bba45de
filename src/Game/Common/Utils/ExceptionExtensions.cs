/*
 * Builds a plain-text report of an exception. ToLogString writes the location from the caller's
 * stack frame, then the exception and its direct inner exception, an optional dump of an extra
 * object and the device details. Each line goes through Append, which formats it in the invariant
 * culture.
 */
using System.Diagnostics;
using System.Globalization;
using System.Text;
using Platform.Diagnostics;

namespace Common.Utils;

public static class ExceptionExtensions
{
    private const string NewLine = "\r\n";
    private const string Indent = "   ";

    /// A multi-line report of where and what failed, with the device it failed on.
    public static string ToLogString(this Exception excep, StackFrame? stackFrame, object? AdditionalInfo)
    {
        // A null frame leaves the three location values blank rather than failing, since
        // string.Format writes null as empty text.
        var method = stackFrame?.GetMethod();
        var text = new StringBuilder();
        Append(text, "Exception Location:{0}", NewLine);
        Append(text, "{0}Namespace: {1}{2}", Indent, method?.DeclaringType?.Namespace, NewLine);
        Append(text, "{0}Class Name: {1}{2}", Indent, method?.DeclaringType?.Name, NewLine);
        Append(text, "{0}Method Name: {1}{2}", Indent, method?.Name, NewLine);
        Append(text, "Exception Information:{0}", NewLine);
        // Placeholders follow the argument order, not the print order: here {2} is the indent,
        // printed first, {0} the message and {1} the line break. The order differs between calls,
        // so check the numbers when changing an argument list.
        Append(text, "{2}Message: {0}{1}", excep.Message, NewLine, Indent);
        Append(text, "{2}Source: {0}{1}{1}", excep.Source, NewLine, Indent);
        Append(text, "Stack Trace: {1} {0}{1}{1}", excep.StackTrace, NewLine);
        // One level only: the inner exception's own inner exception is not followed.
        if (excep.InnerException is { } inner)
        {
            Append(text, "{1}{0}Inner Exception Info:{0}", NewLine, Indent);
            Append(text, "{2}{2}Message: {0}{1}", inner.Message, NewLine, Indent);
            Append(text, "{2}{2}Source: {0}{1}", inner.Source, NewLine, Indent);
            Append(text, "{2}{2}Stack Trace: {0}{1}", inner.StackTrace, NewLine, Indent);
        }
        if (AdditionalInfo != null)
        {
            Append(text, "Additional Object Info{0}", NewLine);
            Append(text, "{0}{1}{2}", Indent, ObjectDumper.GetObjectValue(AdditionalInfo), NewLine);
        }
        Append(text, "Device Info:{0}", NewLine);
        Append(text, "{2}Device OS: {0} {1}", DeviceInfo.OperatingSystem, NewLine, Indent);
        Append(text, "{2}Device Model: {0} {1}", DeviceInfo.Platform, NewLine, Indent);
        Append(text, "{2}Device Type: {0} {1}", "Desktop", NewLine, Indent);
        Append(text, "{2}Device Name: {0} {1}", Environment.MachineName, NewLine, Indent);
        Append(text, "{2}Device ID: {0} {1}", DeviceInfo.InstallId, NewLine, Indent);
        Append(text, "{2}Device Memory: {0} {1}", DeviceInfo.MemoryMegabytes, NewLine, Indent);
        return text.ToString();
    }

    /// <summary>
    /// Values are passed as arguments and not joined into the format, so braces in an exception
    /// message are printed as they stand.
    /// </summary>
    private static void Append(StringBuilder text, string format, params object?[] values) =>
        text.Append(string.Format(CultureInfo.InvariantCulture, format, values));
}
