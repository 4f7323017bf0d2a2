using OV.Rate;

namespace Vexlor.Play;

/// <summary>The stand-ins' panels and the rating prompt.</summary>
sealed class ServicesTour : ITour
{
    public void Run(Driver game)
    {
        // Over the world, where the game shows them: the rating prompt follows a talk, and an advert a
        // battle or a pickup, never the opening's first lines.
        game.EnterWorld().Command("show_test_rewards");
        game.Until("Advert stand-in")
            .Wait(1.5f)
            .Shot("services-advert")
            .UntilGone("Advert stand-in");

        AdsController.Instance.RequestBanner();
        DeviceServices.Consent.ShowPrivacyOptionsForm(null);
        game.Wait(1).Shot("services-privacy-and-banner").Tap("OK");
        AdsController.Instance.HideBanner();

        var layer = Kit.Overlay(CanvasOrder.Waiting, Kit.Dimmer());
        Scenes.Active.Add(layer);
        layer.Add(new OVRate(layer)).CallRatePopup();
        game.Wait(1).Shot("services-rating");
        game.Tap("Star 3").Wait(1).Shot("services-rating-feedback");
        game.Tap("Star 5").Until("Thank you!").Wait(1).Shot("services-review").Tap("OK");
    }
}
