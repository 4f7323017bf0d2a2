/*
 * Moves a viewpoint to and fro before a row of posts and counts, after each update, whose bodies
 * the culling system left active; Post plays both the culled object and the viewpoint.
 */
namespace Vexlor.Game.Tests;

/// <summary>What culling shows and hides as the player moves.</summary>
public class CullingTests
{
    [Theory]
    [InlineData(20)]
    [InlineData(500)]
    public void Culling_shows_what_is_in_range_and_leaves_alone_what_asks_to_be(int count)
    {
        var culling = new CullingSystem.CullingSystem();
        culling.Init(14.5f);
        culling.Init(15);
        var posts = Enumerable
            .Range(0, count)
            .Select(index => new Post(new(5 + index * 0.5f, 0, 0)))
            .ToList();
        posts.ForEach(culling.AddTrans);

        // Twenty half-steps from 5 end exactly on the limit.
        for (int pass = 0; pass < 200; pass++)
        {
            culling.UpdateCullingSystem(new Post(new(0, 0, pass % 2 == 0 ? 1000 : 0)));
            // Even passes look from far off and show none. Odd ones show 20: post 19 at 14.5 is in
            // range, post 20 at 15 is not.
            Assert.Equal(pass % 2 * 20, posts.Count(post => post.Body.ActiveSelf));
        }

        // The last pass was a near one, so this post is showing and must stay so while the others
        // are hidden.
        posts[0].IsCulled = false;
        culling.UpdateCullingSystem(new Post(new(0, 0, 1000)));
        Assert.Equal([posts[0]], posts.Where(post => post.Body.ActiveSelf));
    }

    sealed class Post(Vector3 position) : ICullingTransform, ICullingRoot
    {
        public SceneObject Body { get; } = new("Post");

        public bool IsCulled { get; set; } = true;

        public bool IsCulling() => IsCulled;

        public Vector3 GetObjectPosition() => position;

        public SceneObject GetObjectCulling() => Body;
    }
}
