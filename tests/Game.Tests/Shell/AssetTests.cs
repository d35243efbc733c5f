/*
 * Tests the asset manager's sprite cache and the object pool. A sprite that is not yet kept
 * arrives on a later Step, while a kept one is handed over within the call itself, so where a test
 * steps decides what it proves. The pool is run by hand through OnUpdate, which makes its delays
 * exact.
 */
namespace Holtane.Game.Tests.Shell;

public class AssetTests : ShellTest
{
    private const string Glow = Path.VFX_ItemUIEffectPath;

    [Fact]
    public void ACallbackThatThrowsIsLoggedAndStopsNoOther()
    {
        string path = Path.UI_ItemIconPath.ToFullPath(7001);
        List<Sprite?> received = [];

        Player.ExpectError("careless", () =>
        {
            App.assetsManager.GetSpriteByPath(path, received.Add);
            App.assetsManager.GetSpriteByPath(path, _ => throw new InvalidOperationException("careless"));
            App.assetsManager.GetSpriteByPath(path, received.Add);
            // Nothing may arrive inside the call, so all three requests are waiting together when
            // the middle callback throws.
            Assert.Empty(received);
            Player.Step(2);
        });
        // No Step follows: the sprite is kept by now and the third delivery is immediate.
        App.assetsManager.GetSpriteByPath(path, received.Add);

        Assert.Equal(3, received.Count);
        Assert.NotNull(Assert.Single(received.Distinct()));
    }

    [Fact]
    public void ASpriteIsKeptThoughAnAssetRequestThatKeepsNothingLoadsItsPath()
    {
        string path = Path.UI_ItemIconPath.ToFullPath(2001);
        object? asset = null;
        Sprite? sprite = null;

        // The request with isCatch false comes first and shares the load, yet the sprite must
        // still be kept for the second request.
        App.assetsManager.LoadAssetsByPath(path, loaded => asset = loaded, isCatch: false);
        App.assetsManager.GetSpriteByPath(path, loaded => sprite = loaded);
        Player.Step(2);
        Assert.NotNull(sprite);
        Assert.Same(sprite, asset);

        Sprite? again = null;
        App.assetsManager.GetSpriteByPath(path, loaded => again = loaded);
        Assert.Same(sprite, again);
        Assert.True(App.assetsManager.TryGetKeptSprite(path, out var kept));
        Assert.Same(sprite, kept);
    }

    [Fact]
    public void APoolWhoseTemplateIsMissingStillAnswers()
    {
        var pool = new ObjectPool();
        bool answered = false;

        Player.ExpectError("Nothing.prefab", () =>
        {
            pool.Init("Assets/Game/Nothing.prefab", 3, () => answered = true);
            Player.Step(2);
        });

        // The callback must run even when loading fails, or whoever waits for the pool would wait
        // for ever.
        Assert.True(answered);
        Assert.Null(pool.Require("Assets/Game/Nothing.prefab"));
    }

    [Fact]
    public void ADelayedReturnDoesNotTakeACopyFromItsNextUser()
    {
        var pool = new ObjectPool();
        pool.Init(Glow);
        Player.Step(2);
        var copy = pool.Require(Glow)!;

        pool.RecycleWithDelay(copy, 0.5f);
        pool.OnUpdate(0.25f);
        Assert.True(copy.IsLive);
        // Two updates of 0.25 add up to the delay of 0.5, and the copy goes back exactly then.
        pool.OnUpdate(0.25f);
        Assert.False(copy.IsLive);

        pool.RecycleWithDelay(pool.Require(Glow), 0.5f);
        // Recycled by hand while its delayed return is pending, then given out again. The old
        // delay runs out in the update below and must not touch the new use.
        pool.Recycle(copy);
        Assert.Same(copy, pool.Require(Glow));
        pool.OnUpdate(1);
        Assert.True(copy.IsLive);
    }
}
