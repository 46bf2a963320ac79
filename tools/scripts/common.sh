# Shared by ./play, ./dev and ./check, which set $root before they source it.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# What drawing needs, what a window and sound need besides, and what the window test needs on top of both.
drawing_packages=(libfontconfig1 fonts-noto-core fonts-noto-cjk)
window_packages=(libx11-6 libxext6 libxcursor1 libxi6 libxfixes3 libxrandr2 libxss1 libgl1 libgl1-mesa-dri libpulse0)
window_test_packages=(xvfb xauth xdotool x11-apps x11-utils openbox)

# Installs those of the named Debian packages that are missing. Other systems are left to their owners.
need_packages() {
  command -v dpkg-query >/dev/null && command -v apt-get >/dev/null || return 0
  local package missing=() as_root=()
  for package; do
    [[ $(dpkg-query -W -f '${db:Status-Status}' "$package" 2>/dev/null) == installed* ]] || missing+=("$package")
  done
  ((${#missing[@]})) || return 0

  echo "Installing system packages: ${missing[*]}" >&2
  ((EUID == 0)) || as_root=(sudo)
  # One unreachable source fails the update, though the packages may well be there.
  "${as_root[@]}" apt-get update -qq >&2 </dev/null || true
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive \
    apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null </dev/null || {
    echo "Could not install: ${missing[*]}" >&2
    return 1
  }
}

need_dotnet() {
  [[ $(dotnet --list-sdks 2>/dev/null) =~ (^|$'\n')[1-9][0-9]\. ]] && return 0
  echo "The .NET 10 SDK is needed: https://dotnet.microsoft.com/download" >&2
  return 1
}

# Restores and builds a project in Release, and speaks only if that fails. `build publish PROJECT FOLDER` publishes it.
build() {
  need_dotnet || return 1
  local verb=build output
  [[ $1 == publish ]] && verb=publish && shift
  output=$(dotnet "$verb" "$root/$1" -c Release ${2:+-o "$2"} -v quiet -tl:off -nodeReuse:false 2>&1 </dev/null) && return 0
  echo "$output" >&2
  return 1
}
