namespace Forecourt.Game.State.Config;

/// <summary>The five kinds of car; each has its own showroom and carport.</summary>
public enum CAR_TYPE
{
    TRUCK,
    SEDAN,
    SUV,
    SPORTCAR,
    RACINGCAR,
}

/// <summary>The kinds of refit part.</summary>
public enum STOCK_TYPE
{
    COLOR,
    PAINTING,
    BUMPER,
    TAIL,
    AIRINLET,
    WHEEL,
    ENGINE,
    NITRO,
    SUSPENSION,
}

/// <summary>The repair steps, in the order in which they are done.</summary>
public enum REPAIR_TYPE
{
    HEAD,
    WINDOW,
    FOAM,
    WATER,
    SHEET_METAL,
    RUST,
    PAINT,
    WHEEL,
    GLASS_WATER,
    AIR_FILTER,
    MACHINE_FILTER,
    ENGINE_OIL,
    ANTIFREEZE,
    BATTERY,
    FIRE,
}

/// <summary>A showroom host: car type x 3 + slot.</summary>
public enum MODEL_TYPE
{
    TRUCK_1,
    TRUCK_2,
    TRUCK_3,
    SEDON_1,
    SEDON_2,
    SEDON_3,
    SUV_1,
    SUV_2,
    SUV_3,
    SPORTCAR_1,
    SPORTCAR_2,
    SPORTCAR_3,
    RACINGCAR_1,
    RACINGCAR_2,
    RACINGCAR_3,
}

/// <summary>A host's rarity, which is also its slot in the showroom.</summary>
public enum MODEL_RARITY
{
    NORMAL,
    RARE,
    EPIC,
    NUll,
}

/// <summary>The advertisement channels; the name of each is what the host is told.</summary>
public enum ADTICKET_TYPE
{
    FREE_DIAMOND,
    OFFLINE_DOUBLE,
    SHOP_BOX,
    EXP_DOUBLE,
    MENU_AD_BUS,
    MENU_AD_INVEST,
    MENU_AD_SPEED_UP,
    REPAIR_COMPLETE,
    COLLECT_CHECK,
    COLLECT_CHANGE,
    REFIT_UNLOCK,
    RECOVER_LOSS,
    COLLECT_CAR,
    SALE_CAR,
    EXTEND,
    PROFIT_DOUBLE,
    MAKE_UP_DIFFERENCE,
}
