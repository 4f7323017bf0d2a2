/*
 * Checks whether a set of assets is already loaded and, if not, takes the player through a confirm
 * page and a progress page. Init keeps the labels and the callback that the later steps use, so it
 * must come before StartDownLoad. The callback gets true at once when nothing is missing, or the
 * outcome from Finish after a download.
 */
namespace Vexlor.Game.Foundation;

/// <summary>Asks before loading more assets in the middle of the game, then shows their progress.</summary>
public sealed class LoadResouceInGame : Component
{
    UiElement popupConfirm = null!;
    UiElement popupLoading = null!;
    ProgressBar progressBar = null!;
    Action<bool, string?>? actionCoplete;
    string[] assetLabelReference = [];

    public static readonly Template<LoadResouceInGame> Template = new(view =>
        Kit.Layer(
                Kit.Dimmer(),
                view.popupConfirm = Kit.Window(
                    Kit.Text("Loading_more", TextStyle.Title),
                    () => view.StartDownLoad(false),
                    Kit.Text("Loading_more_hint"),
                    Kit.Row(
                        Kit.Button(Tone.Confirm, "Loading_begin", () => view.StartDownLoad(true))
                    )
                ),
                view.popupLoading = Kit.Stack(view.progressBar = ProgressBar.Template.Build())
            )
            .Hidden()
    );

    public void Init(string[] _assetLabelReference, Action<bool, string?> _callBack)
    {
        (assetLabelReference, actionCoplete) = (_assetLabelReference, _callBack);
        AddressableAssetManager.CheckAsset(
            assetLabelReference,
            isLoaded =>
            {
                // With the assets there, the view is not shown at all.
                if (isLoaded)
                    _callBack(true, "");
                else
                    ShowPage(popupConfirm);
            }
        );
    }

    public void StartDownLoad(bool _confirm)
    {
        // Declining only hides the view: the callback is not called, so a caller must not wait on
        // it for an answer.
        if (!_confirm)
        {
            SetActive(false);
            return;
        }
        ShowPage(popupLoading);
        progressBar.SetValue(0);
        StartRoutine(
            AddressableAssetManager.PreloadAsset(
                assetLabelReference,
                progressBar.ShowDownload,
                Finish
            )
        );
    }

    /// <summary>
    /// Shows one of the two pages and hides the other, then the view around them, which starts
    /// hidden.
    /// </summary>
    void ShowPage(UiElement page)
    {
        popupConfirm.SetActive(page == popupConfirm);
        popupLoading.SetActive(page == popupLoading);
        SetActive(true);
    }

    void Finish(AssetPreload preload, string? error)
    {
        // No error means success. The callback runs before the view is hidden, so a page it opens
        // here is hidden with it.
        actionCoplete?.Invoke(error is null, error);
        SetActive(false);
    }
}
