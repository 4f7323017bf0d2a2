/*
 * Shows the four notices about saved data, each dismissed by its button before the next appears.
 * StartsGame is false, so the tour first builds the tables, their localisation and a canvas by
 * itself.
 */
namespace Vexlor.Play;

public sealed class SaveNoticeTour : ITour
{
    public bool StartsGame => false;

    public void Run(Driver game)
    {
        var tables = new SceneObject("Tables");
        Scenes.Active.Add(tables);
        tables.Add<DataConfigManager>().InitLocaliation();
        // The notices come up over the game's own screens, never over an empty window.
        Scenes.Active.Add(new Canvas(Kit.Backdrop()));
        var notice = SaveNotice.Template.Instantiate();

        // The callbacks do nothing, so tapping a button only answers the notice.
        notice.ShowDamaged(() => { }, () => { });
        game.Wait(1).Shot("save-damaged").Tap("Try again");
        notice.ShowUnreadable(() => { });
        game.Wait(1).Shot("save-unreadable").Tap("Try again");
        notice.ShowRecovered();
        game.Wait(1).Shot("save-recovered").Tap("Save_Okay");
        notice.ShowNotSaved(isGuest: false);
        game.Wait(1).Shot("save-failed").Tap("Save_Okay");
    }
}
