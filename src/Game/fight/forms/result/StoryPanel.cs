/*
 * Plays a list of story lines one at a time, with a speaker figure beside the text. OnOpen turns
 * the semicolon-separated IDs into a list and shows the first line; each click on the next button
 * runs UpdateView again. The shared index moves forward only, and when it runs off the list the
 * form saves the story as played, tells the fight and closes.
 */
using System.Globalization;

namespace Holtane.Game.Fight;

/// <summary>Tells the story that opens or closes a level, a line to each tap.</summary>
public sealed partial class StoryPanel : FightForm
{
    public const string SpeakerClip = "idle1";

    private StoryPanelData m_data = null!;
    private List<int> m_storyIDList = [];
    private int m_currentIndex;
    private string? m_lastSpinePath;

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        m_nextBtn.Clicked += UpdateView;
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        m_data = (StoryPanelData)userData!;
        (m_storyIDList, m_currentIndex, m_lastSpinePath) = (ParseIDs(m_data.storyStr), 0, null);
        UpdateView();
    }

    private static List<int> ParseIDs(string cell)
    {
        try
        {
            // One bad piece throws away the whole list: "12;13;" fails on its empty last piece.
            // The empty list then makes UpdateView finish the story at once, so the fight is not
            // held up.
            return [.. cell.Split(';').Select(piece => int.Parse(piece, CultureInfo.InvariantCulture))];
        }
        catch (Exception failure) when (failure is FormatException or OverflowException)
        {
            EngineLog.Error("剧情解析错误:" + failure.Message);
            return [];
        }
    }

    private static Vector2 PositionOf(TDStoryConfig line)
    {
        // Extra pieces after the second are ignored. An empty cell gives zero silently, while any
        // other cell that doesn't parse gives zero with an error logged.
        if (line.spinePosition.Split(';') is [var first, var second, ..]
            && float.TryParse(first, CultureInfo.InvariantCulture, out float x)
            && float.TryParse(second, CultureInfo.InvariantCulture, out float y))
            return new Vector2(x, y);
        if (line.spinePosition != "")
            EngineLog.Error($"剧情解析spine位置错误:{line.storyId}");
        return Vector2.Zero;
    }

    private void UpdateView()
    {
        while (m_currentIndex < m_storyIDList.Count)
        {
            // The index moves on before the lookup, so an ID without a row is skipped within the
            // same tap.
            if (TDStoryConfigTable.GetData(m_storyIDList[m_currentIndex++]) is not { } line)
                continue;
            m_text.Text = line.dialogueTxt;
            ShowSpeaker(line);
            return;
        }
        OnFinished();
    }

    private void ShowSpeaker(TDStoryConfig line)
    {
        m_npcSpine.Active = line.spinePath != "";
        if (!m_npcSpine.Active)
            return;
        m_npcSpine.Scale = new Vector2(line.isHFlip == 1 ? -1 : 1, 1) * line.spineScale;
        m_npcSpine.Position = PositionOf(line);
        string path = Path.Figure_RootPath.ToFullPath(line.spinePath);
        // Consecutive lines with the same figure keep the one already loaded, so its animation
        // isn't restarted.
        if (path != m_lastSpinePath)
            LoadSpeaker(path);
    }

    private void LoadSpeaker(string path)
    {
        (m_lastSpinePath, m_npcSpine.Data) = (path, null);
        App.assetsManager.LoadAssetsByPath(path, asset =>
        {
            // The load may finish after the form has gone or a later line has asked for another
            // figure; a late result must not replace the newer one.
            if (!Available || path != m_lastSpinePath)
                return;
            m_npcSpine.Data = asset as FigureData;
            m_npcSpine.Play(SpeakerClip, loop: true);
        }, isCatch: true);
    }

    private void OnFinished()
    {
        Mode.SaveStoryState(m_data.position);
        Fight.OnStoryFinished();
        CloseSelf();
    }
}
