/*
 * Checks when things the engine shares are let go and made again. The tests hold some objects by
 * strong reference and others only through Weakly, release the cache, asset or pool that owns
 * them, and then look at which are still reachable. Counters and identity checks tell a kept
 * object from a remade one.
 */
using System.Runtime.CompilerServices;

namespace Vexlor.Engine.Tests;

public sealed class ReleaseTests : IDisposable
{
    readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_released_thing_lives_on_while_it_is_held_and_is_made_again_once_it_is_not()
    {
        var cache = new ReleasableCache<int, object>();
        int made = 0;
        // Each call gives a new array, so Assert.Same can tell a kept value from a second one made
        // for the same key.
        object Make(int key) => new[] { key, ++made };

        var held = cache.GetOrAdd(1, Make);
        var dropped = Weakly(() => cache.GetOrAdd(2, Make));
        Assert.Same(held, cache.GetOrAdd(1, Make));

        cache.Release();
        Collect();

        Assert.False(dropped.TryGetTarget(out _));
        Assert.True(cache.TryGet(1, out var revived));
        // This later use also keeps held reachable through the collection above.
        Assert.Same(held, revived);
        Assert.False(cache.TryGet(2, out _));
        Assert.NotNull(cache.GetOrAdd(2, Make));
        // One for key 1 and two for key 2, which was collected and made again.
        Assert.Equal(3, made);
    }

    [Fact]
    public void Registration_held_back_runs_once_when_an_asset_is_first_asked_for()
    {
        int runs = 0;
        AssetLibrary.RegisterLater(() =>
        {
            runs++;
            AssetLibrary.Register("held back", () => "ready");
            Assert.True(AssetLibrary.Contains("held back"));
        });
        Assert.Equal(0, runs);

        Assert.Equal("ready", AssetLibrary.Load<string>("held back"));
        // The load already ran the registration, so this call must find nothing waiting and leave
        // the count at 1.
        AssetLibrary.RegisterWaiting();
        Assert.True(AssetLibrary.Contains("held back"));
        Assert.Equal(1, runs);
    }

    [Fact]
    public void A_thing_that_failed_to_be_made_is_tried_again()
    {
        var cache = new ReleasableCache<string, string>();
        bool fails = true;

        Assert.Throws<InvalidOperationException>(() =>
            cache.GetOrAdd("key", key => fails ? throw new InvalidOperationException() : key)
        );
        // The same key now succeeds, which it could not if the cache had stored the failure.
        fails = false;

        Assert.Equal("key", cache.GetOrAdd("key", key => fails ? throw new InvalidOperationException() : key));
    }

    [Fact]
    public void Releasing_the_unused_empties_the_pool_and_collects_but_spares_what_is_out()
    {
        Template<Probe> template = new(_ => new SceneObject("pooled"));
        var shown = Pool.Spawn(template);
        // Goes out and back at once, so apart from the weak reference only the pool can be holding
        // it.
        var shelved = Weakly(() =>
        {
            var spare = Pool.Spawn(template);
            Pool.Despawn(spare);
            return spare;
        });
        var asset = AssetLibrary.Register("test/released", () => new object());
        var loaded = Weakly(asset.Load);
        asset.Release();
        int collections = AssetLibrary.Collections;

        AssetLibrary.ReleaseUnused();
        host.RunFrame();

        Assert.Equal(collections + 1, AssetLibrary.Collections);
        Assert.False(shelved.TryGetTarget(out _));
        Assert.False(loaded.TryGetTarget(out _));
        Assert.True(shown.IsAlive);
        // The body still out must not be handed to a second user.
        Assert.NotSame(shown, Pool.Spawn(template));
    }

    /// <summary>
    /// Not inlined, so the strong reference made here ends with this call and cannot linger in the
    /// caller's frame and keep the object alive.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    static WeakReference<T> Weakly<T>(Func<T> make)
        where T : class => new(make());

    static void Collect()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
    }
}
