global using Featherbrain.Engine.Audio;
