global using Featherbrain.Engine.Audio;
global using Featherbrain.Engine.Physics;
