/// <summary>The kinds of world object that missions count.</summary>
public enum WorldObjectType { None, Coin, Floor, CrackedFloor, WarriorPig, WildPig, Spider, Crab, Spike, Cart, FireballCube }
