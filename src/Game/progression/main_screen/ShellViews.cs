namespace Forecourt.Game.Progression.MainScreen;

// Three panels that have an id and a layout but no behaviour of their own. No button of the main screen leads to them.
public sealed class ModifiedView : BaseUIView;

public sealed class PurchaseView : BaseUIView;

public sealed class BlindBoxView : BaseUIView;
