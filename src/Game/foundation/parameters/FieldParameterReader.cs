/*
 * Finds the public fields of a type that carry a ParameterAttribute and wraps each in an accessor
 * under the attribute's name.
 */
using System.Reflection;

namespace ParametersReaders.Impls;

public sealed class FieldParameterReader : IParameterReader
{
    /// <summary>
    /// Reflection promises no order of fields, so the metadata token provides a steady one.
    /// </summary>
    public List<ParameterAccess> GetParametersAccess(Type type) =>
    [
        .. from field in type.GetFields().OrderBy(field => field.MetadataToken)
           let parameter = field.GetCustomAttribute<ParameterAttribute>()
           where parameter is not null
           select new Access(parameter.Name, field),
    ];

    public sealed class Access(string name, FieldInfo fieldInfo) : ParameterAccess(name)
    {
        public override object? GetValue(object obj) => fieldInfo.GetValue(obj);
    }
}
