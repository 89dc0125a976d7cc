using System.Collections.Immutable;
using System.Reflection.Emit;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;

namespace Treadlands.Tests;

/// <summary>
/// Which namespaces of an assembly the compiled code of each of its namespaces names: base types, interfaces, fields,
/// signatures, attributes, locals and every token in a method's body. A constant is copied in where it is used and
/// names nothing; a nested or generated type counts as code of the type that holds it.
/// </summary>
public sealed class CompiledReferences : ISignatureTypeProvider<int, object?>
{
    private static readonly Dictionary<short, OpCode> OP_CODES = typeof(OpCodes).GetFields()
        .Select(field => (OpCode)field.GetValue(null)!).ToDictionary(code => code.Value);

    private readonly PEReader file;
    private readonly MetadataReader metadata;
    private readonly HashSet<string> named = [];

    private CompiledReferences(PEReader file)
    {
        this.file = file;
        metadata = file.GetMetadataReader();
    }

    /// <summary>For each namespace that starts with the prefix, the other such namespaces that its code names.</summary>
    public static Dictionary<string, SortedSet<string>> between(string assemblyPath, string prefix)
    {
        using var stream = File.OpenRead(assemblyPath);
        using var file = new PEReader(stream);
        var reader = new CompiledReferences(file);
        var edges = new Dictionary<string, SortedSet<string>>();
        foreach (var handle in reader.metadata.TypeDefinitions)
        {
            var from = reader.namespaceOf(handle);
            if (!from.StartsWith(prefix, StringComparison.Ordinal))
                continue;
            reader.named.Clear();
            reader.visit(reader.metadata.GetTypeDefinition(handle));
            var targets = edges.TryGetValue(from, out var found) ? found : edges[from] = [];
            targets.UnionWith(reader.named.Where(it => it != from && it.StartsWith(prefix, StringComparison.Ordinal)));
        }
        return edges;
    }

    private void visit(TypeDefinition type)
    {
        name(type.BaseType);
        foreach (var handle in type.GetInterfaceImplementations())
            name(metadata.GetInterfaceImplementation(handle).Interface);
        visitGenericParameters(type.GetGenericParameters());
        visitAttributes(type.GetCustomAttributes());
        foreach (var handle in type.GetFields())
        {
            var field = metadata.GetFieldDefinition(handle);
            field.DecodeSignature(this, null);
            visitAttributes(field.GetCustomAttributes());
        }
        foreach (var handle in type.GetProperties())
            metadata.GetPropertyDefinition(handle).DecodeSignature(this, null);
        foreach (var handle in type.GetEvents())
            name(metadata.GetEventDefinition(handle).Type);
        foreach (var handle in type.GetMethodImplementations())
            name(metadata.GetMethodImplementation(handle).MethodDeclaration);
        foreach (var handle in type.GetMethods())
            visit(metadata.GetMethodDefinition(handle));
    }

    private void visit(MethodDefinition method)
    {
        method.DecodeSignature(this, null);
        visitGenericParameters(method.GetGenericParameters());
        visitAttributes(method.GetCustomAttributes());
        if (method.RelativeVirtualAddress == 0)
            return;

        var body = file.GetMethodBody(method.RelativeVirtualAddress);
        if (!body.LocalSignature.IsNil)
            metadata.GetStandaloneSignature(body.LocalSignature).DecodeLocalSignature(this, null);
        foreach (var region in body.ExceptionRegions)
            name(region.CatchType);
        var il = body.GetILReader();
        while (il.RemainingBytes > 0)
        {
            var value = (short)il.ReadByte();
            if (value == 0xFE)
                value = (short)(0xFE00 | il.ReadByte());
            switch (OP_CODES[value].OperandType)
            {
                case OperandType.InlineField or OperandType.InlineMethod or OperandType.InlineTok or OperandType.InlineType
                    or OperandType.InlineSig:
                    name(MetadataTokens.EntityHandle(il.ReadInt32()));
                    break;
                case OperandType.InlineSwitch:
                    var targets = il.ReadInt32();
                    il.Offset += 4 * targets;
                    break;
                case var operand:
                    il.Offset += sizeOf(operand);
                    break;
            }
        }
    }

    private static int sizeOf(OperandType operand) => operand switch
    {
        OperandType.InlineNone => 0,
        OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
        OperandType.InlineVar => 2,
        OperandType.InlineI8 or OperandType.InlineR => 8,
        _ => 4,
    };

    private void visitGenericParameters(GenericParameterHandleCollection parameters)
    {
        foreach (var parameter in parameters)
        {
            foreach (var constraint in metadata.GetGenericParameter(parameter).GetConstraints())
                name(metadata.GetGenericParameterConstraint(constraint).Type);
        }
    }

    private void visitAttributes(CustomAttributeHandleCollection attributes)
    {
        foreach (var attribute in attributes)
            name(metadata.GetCustomAttribute(attribute).Constructor);
    }

    private void name(EntityHandle handle)
    {
        if (handle.IsNil)
            return;
        switch (handle.Kind)
        {
            case HandleKind.TypeDefinition:
                named.Add(namespaceOf((TypeDefinitionHandle)handle));
                break;
            case HandleKind.TypeSpecification:
                metadata.GetTypeSpecification((TypeSpecificationHandle)handle).DecodeSignature(this, null);
                break;
            case HandleKind.MethodDefinition:
                named.Add(namespaceOf(metadata.GetMethodDefinition((MethodDefinitionHandle)handle).GetDeclaringType()));
                break;
            case HandleKind.FieldDefinition:
                named.Add(namespaceOf(metadata.GetFieldDefinition((FieldDefinitionHandle)handle).GetDeclaringType()));
                break;
            case HandleKind.MemberReference:
                var member = metadata.GetMemberReference((MemberReferenceHandle)handle);
                name(member.Parent);
                if (member.GetKind() == MemberReferenceKind.Method)
                    member.DecodeMethodSignature(this, null);
                else
                    member.DecodeFieldSignature(this, null);
                break;
            case HandleKind.MethodSpecification:
                var generic = metadata.GetMethodSpecification((MethodSpecificationHandle)handle);
                name(generic.Method);
                generic.DecodeSignature(this, null);
                break;
            case HandleKind.StandaloneSignature:
                metadata.GetStandaloneSignature((StandaloneSignatureHandle)handle).DecodeMethodSignature(this, null);
                break;
        }
    }

    private string namespaceOf(TypeDefinitionHandle handle)
    {
        var type = metadata.GetTypeDefinition(handle);
        while (type.IsNested)
            type = metadata.GetTypeDefinition(type.GetDeclaringType());
        return metadata.GetString(type.Namespace);
    }

    public int GetTypeFromDefinition(MetadataReader reader, TypeDefinitionHandle handle, byte rawTypeKind)
    {
        named.Add(namespaceOf(handle));
        return 0;
    }

    public int GetTypeFromSpecification(MetadataReader reader, object? context, TypeSpecificationHandle handle, byte rawTypeKind)
    {
        reader.GetTypeSpecification(handle).DecodeSignature(this, context);
        return 0;
    }

    public int GetTypeFromReference(MetadataReader reader, TypeReferenceHandle handle, byte rawTypeKind) => 0;
    public int GetPrimitiveType(PrimitiveTypeCode typeCode) => 0;
    public int GetSZArrayType(int elementType) => 0;
    public int GetArrayType(int elementType, ArrayShape shape) => 0;
    public int GetByReferenceType(int elementType) => 0;
    public int GetPointerType(int elementType) => 0;
    public int GetPinnedType(int elementType) => 0;
    public int GetGenericInstantiation(int genericType, ImmutableArray<int> typeArguments) => 0;
    public int GetGenericTypeParameter(object? context, int index) => 0;
    public int GetGenericMethodParameter(object? context, int index) => 0;
    public int GetFunctionPointerType(MethodSignature<int> signature) => 0;
    public int GetModifiedType(int modifier, int unmodifiedType, bool isRequired) => 0;
}
