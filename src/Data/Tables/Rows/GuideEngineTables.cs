namespace Holtane.Data.Tables;

/// <summary>A guide of the generic guide engine.</summary>
[TableFile("guide", ShortLineIsFatal = true)]
public sealed record TDGuide(int id, string trigger, string commonParam, int requireGuideId, string jumpTrigger) : TableRow;
public sealed class TDGuideTable : StaticTable<TDGuide>;

/// <summary>A step of such a guide.</summary>
[TableFile("guide_step", ShortLineIsFatal = true)]
public sealed record TDGuideStep(
    int id, int guideID, string trigger, string command, string commonParam, int requireStepId, bool keyFrame) : TableRow;
public sealed class TDGuideStepTable : StaticTable<TDGuideStep>;
