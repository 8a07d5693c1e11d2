/*
 * Builds the purchase dialog: the labels and pictures that Show fills, and four quantity buttons
 * around the chosen number. Layout makes those buttons through QuantityButton, which also collects
 * them so that AllowQuantity can switch the four together. The buy button is not collected and
 * stays as it is.
 */
namespace Halvenmoor;

partial class ShopBuyForm
{
    readonly Image icon = Look.Slot("icon", 150),
        costIcon = Look.Slot("costIcon", 56);
    readonly Label nameT = Look.Title(),
        descT = Look.Body(),
        countT = Look.Heading();
    readonly Label buyNumT = Look.Amount().Named("buyNumT"),
        costT = Look.ButtonText(Palette.Green).Named("costT");
    /// <summary>
    /// Filled while Layout runs, so AllowQuantity has nothing to act on before then.
    /// </summary>
    readonly List<Button> quantityBtns = [];

    protected override SceneObject Layout() =>
        Look.Dialog(
            nameT,
            Close,
            Look.Well(Palette.Gold).Sized(210).With(icon, countT.Dock(Anchor.BottomRight, -14, 8)),
            descT,
            Look.Row(
                10,
                QuantityButton("minBtn", "«", OnClickMinNum),
                QuantityButton("reduceBtn", "−", OnClickReduce),
                Look.Well().Sized(130, 80).With(buyNumT),
                QuantityButton("raiseBtn", "+", OnClickRaise),
                QuantityButton("maxBtn", "»", OnClickMaxNum)
            ),
            Look.Button(Palette.Green, OnClickBuy, costIcon, costT).Named("buyBtn")
        );

    Button QuantityButton(string name, string sign, Action onClick)
    {
        var button = Look.Button(Palette.Blue, onClick, Look.ButtonText(Palette.Blue).Saying(sign))
            .Named(name)
            .Sized(88);
        quantityBtns.Add(button);
        return button;
    }

    /// <summary>
    /// Buttons that are not allowed stay in place, dimmed to 0.4, so the row keeps its shape.
    /// </summary>
    void AllowQuantity(bool allowed) =>
        quantityBtns.ForEach(button => (button.Interactable, button.Alpha) = (allowed, allowed ? 1 : 0.4f));
}
