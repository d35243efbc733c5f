using System.Globalization;

namespace Tarvex;

/// <summary>Reads the parameters in the guide engine's tables, where "#n" stands for common parameter n of the row.</summary>
public static class GuideConfigParamProcess
{
    public static object?[]? ProcessParam(string paramMsg, IReadOnlyList<object?>? commonParams)
    {
        return paramMsg == "" ? null : [.. paramMsg.Split(',').Select(Resolve)];

        object? Resolve(string value)
        {
            if (commonParams is null || value is not ['#', .. var digits]
                || !int.TryParse(digits, NumberStyles.None, CultureInfo.InvariantCulture, out int index))
                return value;
            if (index < commonParams.Count)
                return commonParams[index];
            Log.w("Invalid Param For Process:" + paramMsg);
            return null;
        }
    }

    /// <summary>An entry "Name:values" becomes a runtime parameter, which may refer to those on its left; any other stays text.</summary>
    internal static List<object?>? CreateCommonParams(string cell, string failure)
    {
        if (cell == "")
            return null;
        List<object?> common = [];
        foreach (string entry in cell.Split(';'))
            common.Add(entry.Contains(':') ? RuntimeParamFactory.S.CreateEntry(entry, common, failure) : entry);
        return common;
    }
}
