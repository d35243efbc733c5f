/*
 * Sends malformed, foreign and oversized input and checks that the server answers with a fitting
 * code and keeps its state. The broadest test builds one valid request for each endpoint that
 * takes fields, derives spoilt forms from it, and compares snapshots from before and after them
 * all. The valid values depend on the state that ValidFields sets up, so it has to run before the
 * first snapshot.
 */
using System.Text;

namespace Holtane.Server.Tests;

public class BadInputTests : ServerTest
{
    /// <summary>
    /// Besides plain non-numbers, these hold both ends of the int range, a number too big for 64
    /// bits, broken lists, and JSON with null, negative or extreme members.
    /// </summary>
    private static readonly string[] Junk =
    [
        "", " ", "abc", "-7", "1.5", "1e3", "2147483647", "-2147483648", "99999999999999999999", "1;1", "1;;2", "' OR 1=1 --", "\0",
        "null", "[]", """{"reward":null}""", """{"info":null}""", """{"reward":{"9001":-5}}""", """{"kill_count":-1}""",
        """{"kill_count":2147483647}""", """{"info":{"pass":2}}""", new('9', 40_000),
    ];

    [Fact]
    public async Task AWrongFieldOnAnyPathGetsACodeAndChangesNothing()
    {
        var valid = await ValidFields();
        var before = await Snapshot();

        foreach (var endpoint in All.Except([Login]))
        foreach (var form in Spoilt(endpoint, valid.GetValueOrDefault(endpoint, [])))
        {
            var code = (await Me.Post<S2C_DataBase>(endpoint, form)).Result;
            // ServerError fails the test just as Success does: bad input has to be recognised, not
            // merely end in an error.
            Assert.False(code is Success or ServerError, $"{endpoint} answered {code} to {string.Join(' ', form.Skip(2))}");
        }

        Assert.Equal(before, await Snapshot());
    }

    [Fact]
    public async Task AnotherPlayersPiecesAndRunesAreOutOfReach()
    {
        var owner = await Join("owner");
        await owner.Do(CheatSetLevel, Last.id);
        await owner.Do(CheatSetItem, Gold, 1000);
        var piece = (await owner.Do(CheatAddEquipment, 10101, 402, 1)).value.Keys.Single();
        var rune = (await owner.Do(Draw, 201, 0)).value.add[0].uid;
        // Me needs everything unlocked too, or a request could be refused for a locked feature
        // before ownership is looked at.
        await UnlockAll();

        await Refused(NotOwned, WearEquipment, piece, true);
        await Refused(NotOwned, ResetEquipment, piece);
        await Refused(NotOwned, WearRune, 1, rune, true);
        await Refused(NotOwned, LockRune, rune, true);
    }

    /// <summary>
    /// The body is the start followed by as many x's as the padding says. None of the bodies
    /// carries an account or token, so those that are not rejected as malformed end as SignedOut.
    /// </summary>
    [Theory]
    [InlineData("application/x-www-form-urlencoded", "data=", 300_000, BadRequest)]
    [InlineData("application/x-www-form-urlencoded", "a=%00&%zz=%", 0, BadRequest)]
    [InlineData("application/x-www-form-urlencoded", "", 5000, BadRequest)]
    [InlineData("application/x-www-form-urlencoded;;;", "", 0, SignedOut)]
    [InlineData("application/x-www-form-urlencoded-not", "", 0, SignedOut)]
    [InlineData("multipart/form-data", "--", 0, SignedOut)]
    [InlineData("application/json", "{}", 0, SignedOut)]
    public async Task ABodyThatIsNoProperFormGetsACode(string type, string start, int padding, EReplyCode code)
    {
        using var body = new ByteArrayContent(Encoding.UTF8.GetBytes(start + new string('x', padding)));
        // Skips the header parsing that Add would do, so that a malformed type such as the one
        // ending in ;;; is sent as written.
        body.Headers.TryAddWithoutValidation("Content-Type", type);

        using var response = await Me.Http.PostAsync(Server.BaseAddress + SetClientData.Path, body);

        Assert.Equal(code, WireJson.Read<S2C_DataBase>(await response.EnsureSuccessStatusCode().Content.ReadAsStringAsync())!.Result);
    }

    [Fact]
    public async Task TotalsDoNotOverflow()
    {
        await Hold(Coin, 2_000_000_000);
        await Me.Do(CheatAddEnergy, 2_000_000_000);
        await Me.Do(CheatAddEnergy, 2_000_000_000);
        // Two gifts of 2,000,000,000 would make 4,000,000,000, beyond an int. The expected energy
        // of 1,999,999,995 is the 2,000,000,000 at which it stops, less 5 for this fight.
        await Play(First.id, Report(won: true, loot: new() { ["9001"] = 100 }));

        Assert.Equal((2_000_000_000, 1_999_999_995), (await Held(Coin), await Energy()));
    }

    /// <summary>The valid form with each field in turn left out, sent twice, or replaced by junk.</summary>
    private IEnumerable<List<KeyValuePair<string, string>>> Spoilt(Endpoint endpoint, object[] values)
    {
        var form = endpoint.Form(Me.User, values);
        // The first two pairs stay intact, so that the request is not turned down before its own
        // fields are read.
        foreach (var field in form.Skip(2))
        {
            List<KeyValuePair<string, string>> others = [.. form.Where(other => other.Key != field.Key)];
            yield return others;
            yield return [.. form, field];
            // A field for which no junk is acceptable gives 24 forms: one without it, one with it
            // twice, and 22 with junk. For SetClientData only the 40,000 nines remain, which makes
            // 3.
            foreach (var junk in Junk.Where(junk => !IsAcceptable(endpoint, junk)))
                yield return [.. others, new(field.Key, junk)];
        }
    }

    // Client data is any text of a sane length, and a page past the last is just empty.
    private static bool IsAcceptable(Endpoint endpoint, string junk) =>
        (endpoint == SetClientData && junk.Length < 1000) || (endpoint == GetMail && junk == "2147483647");

    /// <summary>Makes the player rich and puts them in a fight, so that a spoilt field is what a request fails on.</summary>
    private async Task<Dictionary<Endpoint, object[]>> ValidFields()
    {
        await UnlockAll();
        foreach (var item in Tables.Items.dataList)
            await Hold(item.iD, 10_000);
        // Three pieces, because the merge below takes the first as its target and the other two as
        // material.
        var swords = await Pieces(10101, 101, 3);
        int[] runes = [.. (await Me.Do(Draw, 201, 1)).value.add.Select(rune => rune.uid)];
        // Leaving a fight is only a valid request while one is open, and the entries below use the
        // same First.id.
        await Me.Do(EnterFight, First.id);
        var report = Report(won: true);
        // Values stand in the order of the endpoint's fields. An endpoint without an entry is
        // looked up as an empty list, so one that takes fields has to be added here for them to be
        // spoilt.
        return new()
        {
            [SetClientData] = ["{}"], [EnterFight] = [First.id], [LeaveFight] = [First.id, report], [Sweep] = [First.id],
            [EnterOtherFight] = [2, First.id], [LeaveOtherFight] = [2, First.id, report], [ClaimWaveReward] = [First.id, 0],
            [ClaimChallengeReward] = [2, First.id], [RefillEnergy] = [0], [CheatAddEnergy] = [1], [CheatSetLevel] = [First.id],
            [CheatSetPatrolTime] = [1], [WearEquipment] = [swords[0], 1], [UpgradeSlot] = [1, 2], [UpgradeSlotFully] = [1],
            [MergeEquipment] = [swords[0], swords[1..]], [ResetEquipment] = [swords[0]], [Draw] = [101, 0],
            [WearRune] = [1, runes[0], 1], [LockRune] = [runes[0], 1], [MergeRunes] = [runes[..3]], [AutoMergeRunes] = [101],
            [CheatAddEquipment] = [10101, 101, 1], [LeaveTower] = [report], [ClaimFloorReward] = [1], [ClaimGuideGift] = [1001],
            [CheatSetItem] = [Coin, 1], [UnlockTalent] = [1], [UseExchangeCode] = ["-1", Shipped.ExchangeCodes[0].Code],
            [CheatCheckInDay] = [1], [Buy] = [1, 2], [GetMail] = [1], [ClaimMail] = [1], [ClaimAchievement] = [1],
        };
    }
}
