namespace Skorvald.Content.World;

public static partial class Atlas
{
    /// <summary>The north-east, where the story begins.</summary>
    public static class Crash
    {
        public static readonly Spot Start = new(1825.33, 227.128, 1804.49);

        /// <summary>Open ground at the wreck's side door.</summary>
        public static readonly Spot Helicopter = new(1843.32, 218.629, 1859.222);
        public static readonly Spot Wreck = new(1845.5, 218.629, 1864.5, 105);

        /// <summary>Where the first raptor lands, as it leaps down from the wreck.</summary>
        public static readonly Spot FirstRaptor = new(1844.7, 218.629, 1861.6, 195);

        /// <summary>The hollow in which the pilot lies.</summary>
        public static readonly Spot Pilot = new(1874.09, 220, 1821.46, 160);

        /// <summary>The glade in which Artur is found, on the way up to the refuge.</summary>
        public static readonly Spot Artur = new(1778, 231, 1903, 115);
        public static readonly Spot Refuge = new(1754.18, 245.79, 1858.5, 90);
    }

    public static class Radio
    {
        public static readonly Spot Entrance = new(1850.88, 270.401, 1204.13);
    }

    public static class Mine
    {
        public static readonly Spot Camp = new(1662.48, 236.95, 790.37);
    }

    /// <summary>The steelworks. Its wall is closed but for the two gate gaps, whose spots face outwards.</summary>
    public static class Factory
    {
        public const float West = 1425;
        public const float East = 1602.6f;
        public const float South = 300;
        public const float North = 405;
        public const float WallHeight = 5;
        public const float GateWidth = 6;

        public static readonly Spot NorthGate = new(1519.15, 191.943, North, 0);
        public static readonly Spot WestGate = new(West, 188.118, 375, 270);

        /// <summary>The foot of the ladder, facing the wall, whose face is 0.6 m ahead.</summary>
        public static readonly Spot Ladder = new(1603.508, 197.737, 398.95, 270);

        /// <summary>Where the ladder sets the player down inside the wall.</summary>
        public static readonly Spot OverTheWall = new(1599.5, 197.737, 398.95, 250);
        public static readonly Spot Centre = new(1519.15, 191.943, 397.77);
        public static readonly Spot Remains = new(1463.367, 188.118, 352.4);

        /// <summary>Inside the mouth of the rolling mill, facing the remains: room for a tyrannosaur to wait.</summary>
        public static readonly Spot Lair = new(1463, 188.118, 322, 0);
    }

    public static class Estate
    {
        public static readonly Spot House = new(1223.6, 241.068, 641.003);
    }

    public static class Port
    {
        public static readonly Spot Shore = new(653.38, 170.01, 950.91, 90);

        /// <summary>A free berth on the water beside the jetty, out of a blast's reach from the shore.</summary>
        public static readonly Spot TrappedBoat = new(672, WaterLevel, 954.6, 90);
    }

    public static class Station
    {
        public static readonly Spot FeedingFlyer = new(453.5973, 174.761, 385.77, 180);

        /// <summary>The deck of a flat wagon.</summary>
        public static readonly Spot PerchedFlyer = new(459.36, 176.367, 383.71, 210);
    }

    /// <summary>The guerrilla camp. Its palisade is closed but for the two gate gaps, whose spots face outwards.</summary>
    public static class Guerrilla
    {
        public const float GateWidth = 6;

        public static readonly Spot SouthGate = new(284.24, 174.083, 812, 180);
        public static readonly Spot NorthGate = new(304, 174.083, 888, 0);

        /// <summary>Just inside the south gate, with ten metres of open ground around and ahead of it.</summary>
        public static readonly Spot Entry = new(284.24, 174.083, 816.94);
    }

    public static class Airfield
    {
        public static readonly Spot Approach = new(245, 190.767, 1747.4);
        public static readonly Spot Boss = new(533.6, 182.64, 1814.91);
        public static readonly Spot BossTrigger = new(534, 182.64, 1821.86);
    }

    public static class Naval
    {
        public static readonly Spot Checkpoint = new(618.4, 183.226, 1704.4);
        public static readonly Spot Battery = new(736.6, 206.594, 1578);
        public static readonly Spot Quay = new(645.81, 171.07, 1475.7);
        public static readonly Spot Raptors = new(639.207, 171.07, 1479.144);
        public static readonly Spot Pier = new(624.411, 171.204, 1487.838, 180);

        /// <summary>A free berth on the water beside the pier, with its bow to the open lake.</summary>
        public static readonly Spot Berth = new(616.2, WaterLevel, 1484, 180);

        /// <summary>The middle of the lighthouse's lantern.</summary>
        public static readonly Spot Lantern = new(634, 186.6, 1463.5);
    }

    public static class Island
    {
        public static readonly Spot Landing = new(1194.71, 171.602, 1162.88, 75);

        /// <summary>A free berth on the water, on the north side of the landing stage.</summary>
        public static readonly Spot Berth = new(1178, WaterLevel, 1166, 270);
    }

    /// <summary>Places off the story's route.</summary>
    public static class Backwoods
    {
        public static readonly Spot Settlement = new(950, 205, 330);
        public static readonly Spot Depot = new(1420, 215, 1760);
    }
}
