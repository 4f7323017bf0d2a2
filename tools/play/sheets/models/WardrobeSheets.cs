/*
 * Poses people and props with ModelStudio and saves four sheets of captioned pictures: hats on
 * outfits, riding and fishing, props with their lids open, and people at the map's pitch. Draw
 * builds the cards of each sheet and hands them to Save with the length of a row. The helpers
 * below it each build a figure, finish its mesh, pose it where a pose is needed, and shoot it. A
 * prop is attached to its carrier before the shot, so both come out in one picture.
 */
using Vexlor.Content;
using static Vexlor.Game.Foundation.BodyStates;
using static Vexlor.Play.CardSheet;

namespace Vexlor.Play;

/// <summary>People with what they wear and ride, and as the map's camera sees them.</summary>
public sealed class WardrobeSheets : ISheets
{
    const string Family = "wardrobe";
    const string Rider = "people/player/outfit_3";
    const int Pixels = 200;
    const int MapPixels = 150;

    /// <summary>The map's pitch, less the angle by which figures lean back.</summary>
    const float MapPitch = 27;

    /// <summary>
    /// Riding shows the first yaw at speed 0 and the others at speed 1. The number of yaws also
    /// sets the row length of the rides sheet.
    /// </summary>
    static readonly float[] Yaws = [150, 90, 215, 20];
    static readonly uint[] Skins = [0xffe2c8, 0xf6c8a0, 0xdca070, 0xb07448, 0x7c4c34];

    public void Draw(Driver stage, string folder, string filter)
    {
        if (!Family.StartsWith(filter))
            return;
        string[] outfits = [.. EquipmentCatalogue.OutfitIds.Select(EquipmentCatalogue.OutfitModel)];
        // Hats are the outer loop, so the cards of one hat follow each other, one per outfit, and
        // fill one row. Skin goes by the hat's index modulo five: hats 0 and 5 share a tone.
        Save(
            PathOf("hats"),
            [
                .. from hat in ModelLibrary.Names("props/hats").Index()
                from outfit in outfits
                select Wearing(outfit, hat.Item, Skins[hat.Index % Skins.Length]),
            ],
            outfits.Length
        );
        // Each call yields one card per yaw, four in all, so a row of eight holds two states, such
        // as the bicycle beside the scooter.
        Save(
            PathOf("rides"),
            [
                .. Riding(Bicycle, "props/vehicles/bicycle"),
                .. Riding(Scooter, "props/vehicles/scooter"),
                .. Riding(SnowMobile, "props/vehicles/snowmobile"),
                .. Riding(Swim, "props/vehicles/surfboard"),
                .. Riding(Skate, "props/vehicles/skate", "leftFoot", "rightFoot"),
                .. Riding(FishingCast, "props/gear/rod", "hand"),
                .. Riding(FishingWait, "props/gear/rod", "hand"),
                .. Riding(FishingPull, "props/gear/rod", "hand"),
            ],
            Yaws.Length * 2
        );
        Save(PathOf("lids"), [.. ModelLibrary.Names("props").Where(HasLid).Select(Opened)], 9);
        Save(PathOf("map"), [.. ModelLibrary.Names("people").SelectMany(OnMap)], 10);

        string PathOf(string sheet) => Path.Combine(folder, $"{Family}-{sheet}.png");
    }

    /// <summary>
    /// A negative index means that the skeleton has no bone named "lid", and the prop is left off
    /// the sheet.
    /// </summary>
    static bool HasLid(string model) => ModelLibrary.Get(model).Skeleton.IndexOf("lid") >= 0;

    /// <summary>
    /// Gives back the same figure, so that the call can be wrapped around the one that creates it,
    /// or around the figure as it is passed to a shot.
    /// </summary>
    static Figure Meshed(Figure figure)
    {
        figure.Renderer.FinishMesh();
        return figure;
    }

    static Card Wearing(string outfit, string hat, uint skin)
    {
        var figure = BodyControllers.Figure(
            outfit,
            ModelDetail.Finer,
            Palette.Of("skin", Color.Hex(skin))
        );
        // The hat is a figure of its own, hung from the head anchor. The person's mesh is finished
        // only in the shot below, with the hat already in place.
        Meshed(BodyControllers.Figure(hat, ModelDetail.Finer))
            .Object.SetParent(figure.Renderer.Anchor("head"));
        var view = Snapshots.Orbit(new(0, 1.3f, 0), Portraits.Yaw, 15, 4.6f, 20);
        return new(ModelStudio.Shoot(Meshed(figure), view, Pixels), Path.GetFileName(hat));
    }

    /// <param name="anchors">Where a copy of the prop is carried. With none, it is ridden.</param>
    static IEnumerable<Card> Riding(string state, string prop, params string[] anchors)
    {
        foreach (var (index, yaw) in Yaws.Index())
        {
            var rider = Meshed(BodyControllers.Figure(Rider, ModelDetail.Finer));
            rider.Animator.SetFloat(Speed, index == 0 ? 0 : 1);
            foreach (string anchor in anchors)
                Meshed(BodyControllers.Figure(prop, ModelDetail.Finer))
                    .Object.SetParent(rider.Renderer.Anchor(anchor));
            // Each yaw shows a later moment of the state's clip: with a clip of 2 seconds, the
            // four are frozen at 0, 0.42, 0.84 and 1.26. The last lies at 63 percent, so the clip
            // is not overrun.
            float seconds = rider.Animator.Controller.ClipOf(state)!.Seconds * index * 0.21f;
            ModelStudio.Freeze(rider, state, seconds);
            // Without anchors there is a single prop under the rider. It takes a controller made
            // from the rider's animator and is frozen at the same second, which keeps the two
            // poses in step.
            if (anchors is [])
            {
                var ridden = PropControllers.RiddenBy(rider.Animator);
                var vehicle = Meshed(
                    BodyControllers.Figure(prop, ModelDetail.Finer, controller: ridden)
                );
                vehicle.Object.SetParent(rider);
                ModelStudio.Freeze(vehicle, Movement, seconds);
            }
            var view = Snapshots.Orbit(new(0, 0.8f, 0.1f), yaw, 14, 6.2f, 20);
            yield return new(ModelStudio.Shoot(rider, view, Pixels), state);
        }
    }

    static Card Opened(string model)
    {
        var prop = Meshed(BodyControllers.Figure(model, ModelDetail.Finer));
        ModelStudio.Freeze(prop, Open, 1);
        var extent = prop.Renderer.Model.Extent;
        // The view aims a fifth of the prop's height above its centre and stands back in
        // proportion to its diagonal: a cube of side 1 has a diagonal of 1.73, which gives about
        // 6.2. Small and large props thus fill their pictures about alike.
        var target = extent.Center + Vector3.UnitY * extent.Size.Y * 0.2f;
        var view = Snapshots.Orbit(target, Portraits.Yaw, 25, extent.Size.Length() * 3.6f, 20);
        return new(ModelStudio.Shoot(prop, view, Pixels), model);
    }

    /// <summary>
    /// Two cards for each person, one at speed 0 and one at speed 1 from another side, so a row of
    /// ten holds five people.
    /// </summary>
    static IEnumerable<Card> OnMap(string model) =>
        [Walking(model, yaw: 165, speed: 0), Walking(model, yaw: 35, speed: 1)];

    static Card Walking(string model, float yaw, float speed)
    {
        var figure = Meshed(BodyControllers.Figure(model));
        figure.Animator.SetFloat(Speed, speed);
        ModelStudio.Freeze(figure, Movement, 0);
        var view = Snapshots.Orbit(new(0, 1.05f, 0), yaw, MapPitch, 6.8f, 20);
        return new(ModelStudio.Shoot(figure, view, MapPixels), Path.GetFileName(model));
    }
}
