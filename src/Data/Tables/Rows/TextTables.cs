using System.Globalization;
using System.Numerics;

namespace Holtane.Data.Tables;

/// <summary>A small step of the tutorial.</summary>
public sealed record TDGuideConfig(
    int guideSmallStepID, int nextGuideSmallStepID, int guideBigStepID, int isKeyFram, string addItem, int maskIsHiddle,
    int guideType, string guideName, string guideDes, string guideSpinePosition, string spinePath, string guideTargetPath,
    int isFocusTargetObj, int isCloseAllPanelAndBackToMain, string maskBubbleOffsetPos) : TableRow
{
    /// <summary>How far the mask's hole and the hand stand from their target.</summary>
    public Vector2 bubbleOffsetPos { get; private set; }

    /// <summary>Opens its big step.</summary>
    public bool IsFirst => isKeyFram == 1;

    /// <summary>Ends its big step.</summary>
    public bool IsLast => isKeyFram == 2;

    /// <summary>A speaker says a line.</summary>
    public bool IsStory => guideType == 1;

    /// <summary>The player is to press the target.</summary>
    public bool IsClick => guideType == 2;

    /// <summary>Where the speaker stands, counted from the middle of the screen; null unless the cell is "x,y".</summary>
    public Vector2? SpeakerPosition =>
        guideSpinePosition.Split(',') is [var x, var y]
        && float.TryParse(x, CultureInfo.InvariantCulture, out var across)
        && float.TryParse(y, CultureInfo.InvariantCulture, out var up)
            ? new Vector2(across, up)
            : null;

    protected internal override void Reset(RowContext context)
    {
        if (maskBubbleOffsetPos == "")
            return;

        bubbleOffsetPos = maskBubbleOffsetPos.Split(';') is [var x, var y, ..]
            ? new Vector2(Cell.ParseFloat(x), Cell.ParseFloat(y))
            : throw new FormatException($"The offset on line {SourceLine} is not 'x;y'.");
    }
}

public sealed class TDGuideConfigTable : StaticTable<TDGuideConfig>;

/// <summary>A teaching slide of the first fight.</summary>
public sealed record TDGreenHandTeachConfig(int teachId, string animName, string desc) : TableRow;

public sealed class TDGreenHandTeachConfigTable : StaticTable<TDGreenHandTeachConfig>;

/// <summary>A line of story dialogue and its speaker.</summary>
public sealed record TDStoryConfig(
    int storyId, int levelId, string dialogueTxt, string spinePosition, float spineScale, int isHFlip, string spinePath)
    : TableRow;

public sealed class TDStoryConfigTable : StaticTable<TDStoryConfig>;

/// <summary>The toast for a failed server reply.</summary>
public sealed record TDErrorCodeConfig(int errorCode, string tipsStr) : TableRow;

public sealed class TDErrorCodeConfigTable : StaticTable<TDErrorCodeConfig>;

/// <summary>A text in both languages.</summary>
public sealed record TDTestLanguage(string id, string chineseStr, string englishStr) : TableRow;

public sealed class TDTestLanguageTable : StaticTable<string, TDTestLanguage>;
