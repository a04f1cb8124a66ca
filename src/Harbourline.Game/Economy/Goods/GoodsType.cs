namespace Harbourline.Economy.Goods;

/// <summary>The numbers are in saved games, so the gaps stay.</summary>
public enum GoodsType
{
    Horseshoes = 0,
    Backpacks = 1,
    Clothing = 2,
    TVs = 3,
    Cameras = 5,
    ConservedFood = 7,
    Tools = 8,
    Spices = 9,
    Fish = 12,
    Fruits = 15,
    Vegetables = 16,
    Medicines = 19,
    Chemicals = 20,
    Wine = 21,
    Juice = 22,
    Milk = 24,
}
