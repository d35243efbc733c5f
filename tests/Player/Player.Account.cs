using System.Text.Json.Nodes;

namespace Holtane.Headless;

// Signing in, and short cuts to the account that a test needs.
public sealed partial class Player
{
    public const string DefaultName = "少侠";

    public SaveSystem Mirror => App.saveSystem;

    public NetworkUtils Client => App.networkUtils;

    public List<ClientEquipmentData> Equipment => Mirror.allEquipmentDataList;

    public List<ClientRuneData> Runes => Mirror.m_allRuneDataList;

    /// <summary>The lines of the analytics file.</summary>
    public string[] Analytics => File.ReadAllLines(FilePath.GetPersistentPath(FileAnalytics.FileName));

    /// <summary>A game on the main screen, whose account has been through the tutorial and seen every story.</summary>
    /// <param name="seed">Seeds the game's chance and the server's.</param>
    /// <param name="passedLevels">How many levels the account has passed when it signs in.</param>
    /// <param name="withStories">Leaves the stories of the levels unseen.</param>
    /// <param name="overlay">A folder whose "Assets/" files hide the shipped ones from the game, though not from the server.</param>
    /// <param name="backend">Other settings for the server or the channel.</param>
    public static Player SignedIn(
        int seed = 1, int passedLevels = 0, bool withStories = false, string? overlay = null, Backend? backend = null) =>
        new Player(seed, overlay: overlay, backend: backend).Boot().SignInAsVeteran(passedLevels, withStories);

    /// <summary>From the title screen to where <see cref="SignedIn"/> starts.</summary>
    public Player SignInAsVeteran(int passedLevels = 0, bool withStories = false)
    {
        using var earlier = SignInElsewhere();
        Await(() => earlier.Do(Endpoints.SetClientData, WireJson.Write(VeteranData(withStories))));
        if (passedLevels > 0)
            Await(() => earlier.Do(Endpoints.CheatSetLevel, LevelAfter(passedLevels)));
        return SignIn().DeclineRewardFight();
    }

    /// <summary>A game that a brand-new account has just entered, with the whole tutorial ahead.</summary>
    public static Player Newcomer(int seed = 1) => Booted(seed).SignIn();

    /// <summary>From the title screen until the loading form has gone.</summary>
    public Player SignIn(string name = DefaultName)
    {
        PressStart(name);
        WaitUntilIn<ProcedureMainGame>();
        return WaitUntilClosed<LoadingPanel>().Settle();
    }

    /// <summary>Puts a name in place of the remembered one and presses the title screen's button.</summary>
    public Player PressStart(string name = DefaultName)
    {
        WaitFor<LoginPanel>();
        FindAll("AccountInput").OfType<TextField>().Single().Text = name;
        return Tap("LoginBtn");
    }

    /// <summary>Runs until no reply is awaited and the forms that were asked for are open. A held reply makes it fail.</summary>
    public Player Settle()
    {
        do
            WaitUntil(() => Wire.InFlight == 0 && !App.IsInputBlocked, what: "the requests to end");
        while (StepMakesRequest());
        return this;
    }

    /// <summary>Calls an operation of the server client, which has to succeed.</summary>
    public T Do<T>(Func<NetworkUtils, Task<T?>> operation) where T : S2C_DataBase => Await(() => operation(Client)) switch
    {
        { Result: EReplyCode.Success } reply => reply,
        var reply => throw new PlayException($"{typeof(T).Name} was answered with {reply?.Result.ToString() ?? "nothing"}."),
    };

    public int Count(EItemName item) => Mirror.GetItemCount(item);

    public Player Give(EItemName item, int count) => Give((int)item, count);

    public Player Give(int itemID, int count) => SetCount(itemID, Mirror.GetItemCount(itemID) + count);

    public Player SetCount(EItemName item, int total) => SetCount((int)item, total);

    public Player SetCount(int itemID, int total) => Chain(() => Do(client => client.GM_SetItemCount(itemID, total)));

    public Player GiveEnergy(int amount) => Chain(() => Do(client => client.GM_AddStrength(amount)));

    /// <summary>The next point comes back a whole period from now.</summary>
    public Player SetEnergy(int total)
    {
        EditStoredAccount(state => (state["Energy"], state["EnergySince"]) = (total, Clock.GetUtcNow().ToUnixTimeSeconds()));
        Do(client => client.UpdateStrength());
        return this;
    }

    /// <summary>Answers with the new pieces.</summary>
    public List<ClientEquipmentData> GiveEquipment(int equipmentID, int quality = 101, int count = 1) =>
        [.. Do(client => client.GM_AddEquipment(equipmentID, quality, count)).value.Keys.Select(uid => Mirror.GetEquipmentDataByUID(uid)!)];

    /// <summary>Answers with the new runes. The mirror's rune records are all made anew.</summary>
    public List<ClientRuneData> GiveRunes(int runeID, int quality = 101, int count = 1)
    {
        string[] uids = [];
        EditStoredAccount(state =>
        {
            int lastUid = (int?)state["LastUid"] ?? 0;
            uids = [.. Enumerable.Range(lastUid + 1, count).Select(uid => uid.AsKey())];
            foreach (string uid in uids)
                state["Runes"]![uid] = new JsonObject { ["Id"] = runeID, ["Quality"] = quality, ["Locked"] = false };
            state["LastUid"] = lastUid + count;
        });
        Do(client => client.GetRuneInfoData());
        return [.. uids.Select(uid => Mirror.GetRuneDataByUID(uid)!)];
    }

    /// <summary>Makes the level after the first <paramref name="count"/> the current one.</summary>
    public Player PassLevels(int count) => Chain(() => Do(client => client.GM_ModifyFightLevelID(LevelAfter(count))));

    /// <summary>Moves the calendar of game and server on, and lets the game notice. Timers see only the frames that this takes.</summary>
    public Player PassTime(double days = 0, double hours = 0, double minutes = 0)
    {
        Clock.Advance(TimeSpan.FromDays(days) + TimeSpan.FromHours(hours) + TimeSpan.FromMinutes(minutes));
        Do(client => client.GetServerTime());
        return Wait(1.1f).Settle();
    }

    private static int LevelAfter(int passedLevels) => TDMainLevelConfigTable.dataList[passedLevels].id;

    private static ClientData VeteranData(bool withStories)
    {
        List<int> seen = withStories ? [] : [.. TDMainLevelConfigTable.dataList.Select(level => level.id)];
        var lessons = TDGuideConfigTable.dataList.Select(step => GuideData.FinishedKey(step.guideBigStepID)).Distinct();
        var gifts = TDGuideConfigTable.dataList.Select(step => GuideData.GiftKey(step.guideSmallStepID));
        return new ClientData
        {
            guideData = new GuideData { alreadyGuideIDList = [.. lessons], alreadyAddItemGuideIDList = [.. gifts], isGuideStarDrag = true },
            storyData = new StoryData { openingList = seen, endingList = seen },
        };
    }

    // A reply is applied, and may lead to the next request, a frame or two after it arrives.
    private bool StepMakesRequest()
    {
        int sent = Wire.Requests.Count;
        Step(2);
        return Wire.Requests.Count > sent || App.IsInputBlocked;
    }
}
