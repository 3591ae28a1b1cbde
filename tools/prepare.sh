# Shared by ./play, ./playtest and ./test. Nothing here reads standard input or writes to standard output: those are the game's.

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

game_packages=(
  libgl1 libglx-mesa0 libgl1-mesa-dri
  libx11-6 libxcursor1 libxi6 libxinerama1 libxrandr2
  libfontconfig1 fonts-nanum
)

fail() {
  echo "$1" >&2
  exit 1
}

# Installs those of the named Debian packages that are not there yet. Other systems are left to themselves.
install_missing() {
  command -v dpkg-query >/dev/null || return 0
  local installed package missing=() as_root=()
  installed=$(dpkg-query -W -f '${db:Status-Status} ${Package}\n' "$@" 2>/dev/null || true)
  for package in "$@"; do
    grep -qxF "installed $package" <<<"$installed" || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0

  [ "$(id -u)" -eq 0 ] || as_root=(sudo)
  echo "Installing ${missing[*]}" >&2
  {
    "${as_root[@]}" apt-get update -qq || true
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -qq -y --no-install-recommends "${missing[@]}"
  } </dev/null >&2 || fail "Some packages could not be installed: as root, run apt-get install ${missing[*]}"
}

# The assembly of the named project.
built() {
  echo "$root/artifacts/bin/$1/debug/$1.dll"
}

# Builds a project, unless no source is newer than its last build.
build_if_changed() {
  local name stamp in_turn=()
  name=$(basename "$1")
  stamp=$root/artifacts/$name.built
  if [ -f "$stamp" ] && [ -f "$(built "$name")" ] &&
    [ -z "$(find "$root/src" "$root/tools" "$root"/*.props -newer "$stamp" -print -quit)" ]; then
    return 0
  fi

  command -v dotnet >/dev/null || fail "Gloamwell is built with the .NET 10 SDK: install it, and put dotnet on the PATH."
  mkdir -p "$root/artifacts"
  touch "$stamp.started"
  # The projects form a chain, so further build processes only cost their start; and a restore is slow even when idle.
  local options=(--verbosity quiet -maxcpucount:1)
  if [ -f "$stamp" ] &&
    [ -z "$(find "$root/src" "$root/tools" "$root"/*.props \( -name '*.csproj' -o -name '*.props' \) -newer "$stamp" -print -quit)" ]; then
    options+=(--no-restore)
  fi
  # Two playtests that start together must not build into one folder at once.
  if command -v flock >/dev/null; then in_turn=(flock --close "$root/artifacts/build.lock"); fi
  ${in_turn[@]+"${in_turn[@]}"} dotnet build "$root/$1" "${options[@]}" </dev/null >"$stamp.log" 2>&1 || fail "$(cat "$stamp.log")"
  mv "$stamp.started" "$stamp" 2>/dev/null || true
}
