using System.Numerics;

namespace Dunegale.Platform.Maths;

/// <summary>A 4x4 matrix acting on column vectors: column 3 holds the translation, and <c>a * b</c> applies b first.</summary>
public record struct Mat4
{
    // System.Numerics acts on row vectors, so its rows are our columns. In memory that is the order OpenGL wants.
    private Matrix4x4 _columns;

    public Mat4(Vec4 column0, Vec4 column1, Vec4 column2, Vec4 column3) =>
        _columns = Matrix4x4.Create(column0, column1, column2, column3);

    public static Mat4 Identity => (Mat4)Matrix4x4.Identity;

    public readonly Vec3 Position => (Vec3)_columns.Translation;
    public readonly float Determinant => _columns.GetDeterminant();
    public readonly Mat4 Transposed => (Mat4)Matrix4x4.Transpose(_columns);

    /// <summary>The inverse, or the zero matrix when there is none.</summary>
    public readonly Mat4 Inverse => Matrix4x4.Invert(_columns, out var inverse) ? (Mat4)inverse : default;

    public float this[int row, int column]
    {
        readonly get => _columns[column, row];
        set => _columns[column, row] = value;
    }

    public readonly Vec4 Column(int index) => (Vec4)_columns[index];

    /// <summary>Scales, then rotates, then moves.</summary>
    public static Mat4 Compose(Vec3 position, Quat rotation, Vec3 scale)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        return (Mat4)Matrix4x4.Create(m.X * scale.X, m.Y * scale.Y, m.Z * scale.Z, new Vector4(position, 1));
    }

    public static Mat4 Translating(Vec3 offset) => (Mat4)Matrix4x4.CreateTranslation(offset);

    public static Mat4 Rotating(Quat rotation) => (Mat4)Matrix4x4.CreateFromQuaternion(rotation);

    public static Mat4 Scaling(Vec3 scale) => (Mat4)Matrix4x4.CreateScale(scale);

    public readonly Vec3 TransformPoint(Vec3 point) => (Vec3)Vector3.Transform(point, _columns);

    public readonly Vec3 TransformVector(Vec3 vector) => (Vec3)Vector3.TransformNormal(vector, _columns);

    public static Mat4 operator *(in Mat4 a, in Mat4 b) => (Mat4)(b._columns * a._columns);

    public static Vec4 operator *(in Mat4 m, Vec4 v) => (Vec4)Vector4.Transform((Vector4)v, m._columns);

    public static implicit operator Matrix4x4(in Mat4 m) => m._columns;

    public static explicit operator Mat4(in Matrix4x4 m) => new() { _columns = m };

    public override readonly string ToString() => $"[{Column(0)} {Column(1)} {Column(2)} {Column(3)}]";
}
