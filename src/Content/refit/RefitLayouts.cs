/*
 * Registers and builds the list of cars to refit and the dialog that asks a question before going
 * on, and registers the garage's panel, which GaragePanel builds. The layouts only place nodes and
 * keep them on their view, whose code fills the list and answers the buttons.
 */
using Forecourt.Content.Panels;
using Forecourt.Content.Refit.Garage;
using Forecourt.Game.Refit.List;
using Forecourt.Game.Refit.Panel;
using static Forecourt.Content.Theme.Kit;

namespace Forecourt.Content.Refit;

/// <summary>The views of refitting: the list of cars, the garage's panel, and its dialog.</summary>
public sealed class RefitLayouts : IContentPack
{
    public void Register()
    {
        AssetLoader.RegisterTemplate(nameof(UI_TYPE.RefitView), CarList);
        AssetLoader.RegisterTemplate(nameof(UI_TYPE.SceneRefitView), GaragePanel.Build);
        AssetLoader.RegisterTemplate(nameof(UI_TYPE.RefitBuyingTipsView), Question);
    }

    /// <summary>
    /// The view gets a card factory and an empty two-column grid, so no cars are listed here. The
    /// scroll area and the empty message are both kept, which lets the view swap one for the other.
    /// </summary>
    private static Node CarList() => Page<RefitView>("refit_title", view =>
    {
        view.cardTemplate = CarCards.ForRefit;
        return
        [
            DarkWell(Icon("menu_refit", 120), Paragraph("refit_hint", 38).Tint(Paper).Align(Left)).Gap(26),
            ScrollList(Grid(2, CarCards.Width, CarCards.Height).Pad(0, 12).KeepNode(out view.content)).KeepNode(out view.verticalScroll),
            Column(
                    Picture("five_star_card"),
                    Heading("refit_empty_title"),
                    Paragraph("refit_empty").Tint(Muted))
                .Pad(60, 0).Wide().Tall().KeepNode(out view.emptyTip),
        ];
    });

    /// <summary>
    /// The three buttons share a row and are each kept, so that the view can show those that suit
    /// its question. The text and title are also left to the view.
    /// </summary>
    private static Node Question() => Dialog<RefitBuyingTipsView>(view =>
    [
        Picture("warning", 200),
        Paragraph().Keep(out view.contentText),
        Row(
            TextButton("refit_stay", view.OnClickCancelButton, Act).Wide().Keep(out view.cancelButton),
            TextButton("refit_discard", view.OnClickConfirmButton, Alert).Wide().Keep(out view.confirmButton),
            TextButton("refit_open_carport", view.OnClickBigConfirmButton).Wide().Keep(out view.bigConfirmButton)).Wide(),
        Ribbon().KeepPart(out view.titleText),
        CloseButton(view.OnClickClose),
    ]);
}
