using System.Reflection;

namespace Quenloy.Framework.Saving.Format;

/// <summary>One stored field of a <see cref="StoredType"/>.</summary>
internal sealed class StoredMember
{
    // A callback belongs to the running game: its member is there in the file, but always empty.
    readonly bool _isCallback;

    public StoredMember(FieldInfo field)
    {
        var type = field.FieldType;
        _isCallback = type.IsAssignableTo(typeof(Delegate));
        Field = field;
        Declared = StoredType.Of(_isCallback || type.IsInterface ? typeof(object) : type);
        var isManagerReference = type.IsGenericType && type.GetGenericTypeDefinition() == typeof(GameManagerReference<>);
        IsRead = !_isCallback && !isManagerReference && !field.IsDefined(typeof(WriteOnlyAttribute));
    }

    public FieldInfo Field { get; }

    public StoredType Declared { get; }

    public bool IsRead { get; }

    public string Name => Field.Name;

    bool MayBeNull => new NullabilityInfoContext().Create(Field).ReadState != NullabilityState.NotNull;

    public object? GetValue(object owner) => _isCallback ? null : Field.GetValue(owner);

    /// <summary>The field is null although it is not meant to be.</summary>
    public bool IsLeftEmptyIn(object owner) => IsRead && Field.GetValue(owner) is null && !MayBeNull;

    /// <summary>Sets the field; one that is not meant to be null keeps what its constructor gave it instead.</summary>
    public void SetValue(object owner, object? value)
    {
        if (value is not null || Field.GetValue(owner) is null || MayBeNull)
        {
            Field.SetValue(owner, value);
        }
    }
}
