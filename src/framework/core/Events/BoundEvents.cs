namespace Corvane;

/// <summary>A bound event that carries an engine object.</summary>
public class ObjectEvent : BoundEvent<EngineObject?>;

/// <summary>A bound event that carries a text.</summary>
public class StringEvent : BoundEvent<string?>;

/// <summary>A bound event that carries a truth.</summary>
public class BoolEvent : BoundEvent<bool>;

/// <summary>A bound event that carries a double.</summary>
public class DoubleEvent : BoundEvent<double>;

/// <summary>A bound event that carries a float.</summary>
public class FloatEvent : BoundEvent<float>;

/// <summary>A bound event that carries a long.</summary>
public class LongEvent : BoundEvent<long>;

/// <summary>A bound event that carries an int.</summary>
public class IntEvent : BoundEvent<int>;

/// <summary>A bound event that carries a colour.</summary>
public class ColorEvent : BoundEvent<Color>;

/// <summary>A bound event that carries a plane vector.</summary>
public class Vector2Event : BoundEvent<Vec2>;

/// <summary>A bound event that carries a space vector.</summary>
public class Vector3Event : BoundEvent<Vec3>;

/// <summary>A bound event that carries a cell of a plane grid.</summary>
public class Vector2IntEvent : BoundEvent<Vec2Int>;

/// <summary>A bound event that carries a cell of a space grid.</summary>
public class Vector3IntEvent : BoundEvent<Vec3Int>;
